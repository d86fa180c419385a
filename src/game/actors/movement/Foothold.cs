namespace Skarnholt.Game;

/// <summary>A runner's body is slippery, so that walls cannot hold it up. This lets it grip while it stands.</summary>
public sealed class Foothold : Component
{
    private static readonly PhysicsMaterial Slippery = new(Friction: 0);
    private static readonly PhysicsMaterial Gripping = new(Friction: 5);

    protected override void EachStep()
    {
        var isRunning = Require<CharacterMovement>() is
        { Enabled: true, isStationary: false, blocked: false, isShocked: false };
        Require<Collider>().Material = isRunning || !Require<GroundCheck>().IsGrounded ? Slippery : Gripping;
    }
}
