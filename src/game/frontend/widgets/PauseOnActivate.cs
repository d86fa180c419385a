namespace Skarnholt.Game;

/// <summary>Tells when its screen is shown and hidden, so that the scene can stop the game behind it.</summary>
public sealed class PauseOnActivate : Component
{
    public VoidEvent OnActivate { get; } = new();

    public VoidEvent OnDeActivate { get; } = new();

    public static void ChangeGameSpeed(float speed)
    {
        AchievementShower.Instance?.StopSpeedChange();
        Clock.Scale = speed;
    }

    protected override void WhenEnabled() => OnActivate.Raise();

    protected override void WhenDisabled() => OnDeActivate.Raise();
}
