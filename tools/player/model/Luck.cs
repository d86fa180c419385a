namespace Skarnholt.TestPlayer;

/// <summary>One way in which the real game may differ from the plan. A move has a margin if it works in both.</summary>
/// <param name="Pace">The share of his running speed that he makes.</param>
/// <param name="LateSteps">How late every input comes.</param>
internal readonly record struct Luck(float Pace, int LateSteps)
{
    /// <summary>In seconds: what it is worth to go round a move that works only with one of them.</summary>
    public const float RiskCost = 6;

    public static readonly Luck FallingShort = new(0.95f, 0);
    public static readonly Luck Overshooting = new(1.02f, 5);

    /// <summary>
    /// Both, for a move that hands begin: as early and as late as their keys may come. Keys that may come at once
    /// leave the two as they are.
    /// </summary>
    public static (Luck Short, Luck Far) For(Hands hands)
    {
        var (early, late) = (hands.Lateness - hands.Spread, hands.Lateness + hands.Spread);
        return early <= 0
            ? (FallingShort, Overshooting)
            : (FallingShort with { LateSteps = StepsIn(early) }, Overshooting with { LateSteps = StepsIn(late) });
    }

    private static int StepsIn(double seconds) => (int)Math.Round(seconds / Clock.Step);
}
