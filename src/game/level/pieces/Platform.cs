namespace Skarnholt.Game;

/// <summary>Hands its polygon to the <see cref="OneWayPlatform"/> beside it.</summary>
public sealed class Platform : Component
{
    public void SetEffector() => Require<PolygonCollider>().UsedByEffector = true;

    protected override void WhenCreated() => SetEffector();
}
