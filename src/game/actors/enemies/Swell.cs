namespace Skarnholt.Game;

/// <summary>Lifts a weightless enemy from where it was placed and lowers it again, over and over.</summary>
public sealed class Swell : Component
{
    private float phase;
    private float lowest;

    public float Height { get; init; }

    /// <summary>Seconds for one rise and fall.</summary>
    public float Period { get; init; }

    protected override void WhenStarted() => lowest = Placement.Position.Y;

    protected override void EachStep()
    {
        var movement = Require<CharacterMovement>();
        if (movement.blocked)
        {
            return;
        }

        // It keeps still until it sets off, so that the warrior always meets it at the same point of its swell.
        if (movement is { isStationary: false, isShocked: false })
        {
            phase += MathF.Tau * Clock.Step / Period;
        }

        var goal = lowest + Height * (1 - MathF.Cos(phase)) / 2;
        Require<Body>().ClimbToward(goal, topSpeed: MathF.PI * Height / Period);
    }
}
