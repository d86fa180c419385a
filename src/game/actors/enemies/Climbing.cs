namespace Skarnholt.Game;

/// <summary>How a weightless enemy rises and sinks.</summary>
internal static class Climbing
{
    /// <summary>Sets the body's upward speed to reach the height in one step, but no faster than the top speed.</summary>
    public static void ClimbToward(this Body body, float height, float topSpeed)
    {
        var climb = Math.Clamp((height - body.Placement.Position.Y) / Clock.Step, -topSpeed, topSpeed);
        body.Velocity = body.Velocity with { Y = climb };
    }
}
