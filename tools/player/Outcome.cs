namespace Skarnholt.TestPlayer;

/// <summary>How a playthrough ended.</summary>
/// <param name="Left">The enemies that are still alive, each with its place.</param>
/// <param name="Stars">For each of the level's stars, whether it is earned.</param>
/// <param name="Failure">What went wrong and where; null for a finished level.</param>
/// <param name="BossFelled">Whether the level's boss fell; null in a level without one.</param>
public sealed record Outcome(
    int Level, double Seconds, int Score, IReadOnlyList<Death> Deaths, IReadOnlyList<string> Left,
    IReadOnlyList<bool> Stars, string? Failure, bool? BossFelled = null)
{
    public override string ToString() => Failure is null
        ? FormattableString.Invariant(
            $"level {Level}: finished time={Seconds:0.00} score={Score} deaths={Deaths.Count} left={Left.Count}")
        : $"level {Level}: failed {Failure}";

    /// <summary>Such as <c>*-*</c> for the first and the third.</summary>
    public string StarRow => string.Concat(Stars.Select(earned => earned ? '*' : '-'));
}
