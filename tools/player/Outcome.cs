namespace Skarnholt.TestPlayer;

/// <summary>How a playthrough ended.</summary>
/// <param name="Left">The enemies that are still alive, each with its place.</param>
/// <param name="Failure">What went wrong and where; null for a finished level.</param>
public sealed record Outcome(
    int Level, double Seconds, int Score, int Deaths, IReadOnlyList<string> Left, string? Failure)
{
    public override string ToString() => Failure is null
        ? FormattableString.Invariant(
            $"level {Level}: finished time={Seconds:0.00} score={Score} deaths={Deaths} left={Left.Count}")
        : $"level {Level}: failed {Failure}";
}
