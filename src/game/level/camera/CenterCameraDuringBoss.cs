namespace Skarnholt.Game;

/// <summary>A trigger at the way into an arena: from here on the camera looks ahead no more.</summary>
public sealed class CenterCameraDuringBoss : Component
{
    protected override void WhenTriggerEntered(Collider other)
    {
        Log.Info("CENTER");
        CameraFollow.Instance?.OnBoss();
    }
}
