using Skarnholt.TestPlayer;

namespace Skarnholt.Dev;

/// <summary>How the novice did, seed by seed, and for each level over all seeds.</summary>
internal static class NoviceTable
{
    /// <summary>Deaths closer than this to each other were at one place.</summary>
    private const float OnePlace = 3;

    private static readonly int[] DeathLimits = [1, 3, 5];

    /// <summary>Such as "level 1 novice 3: finished time=80.20 deaths=1: x=12.0 y=3.0 by pit".</summary>
    public static string Line(int seed, Outcome outcome)
    {
        var head = outcome.Failure is null
            ? FormattableString.Invariant($"finished time={outcome.Seconds:0.00}")
            : $"failed {outcome.Failure}";
        var deaths = outcome.Deaths.Count == 0 ? "" : ": " + string.Join("; ", outcome.Deaths);
        return $"level {outcome.Level} novice {seed}: {head} deaths={outcome.Deaths.Count}{deaths}";
    }

    /// <summary>A row for each level, and below them each place where one seed died twice.</summary>
    public static string For(IReadOnlyList<(int Seed, Outcome Outcome)> runs)
    {
        var rows = new List<string[]>
        {
            new[] { "level", "seeds", "finished" }
                .Concat(DeathLimits.Select(most => $"≤{most} deaths"))
                .Concat(["boss felled", "deaths per seed (x: not finished)"])
                .ToArray(),
        };
        List<string> notes = [];
        foreach (var level in runs.GroupBy(run => run.Outcome.Level))
        {
            var outcomes = level.Select(run => run.Outcome).ToList();
            var finished = outcomes.FindAll(outcome => outcome.Failure is null);
            var bosses = outcomes.Where(outcome => outcome.BossFelled is not null).ToList();
            rows.Add(
            [
                $"{level.Key}", $"{outcomes.Count}", $"{finished.Count}",
                .. DeathLimits.Select(most => $"{finished.Count(outcome => outcome.Deaths.Count <= most)}"),
                bosses.Count == 0 ? "-" : $"{bosses.Count(outcome => outcome.BossFelled == true)}",
                string.Join(" ", outcomes.Select(DeathsOf)),
            ]);
            notes.AddRange(level.SelectMany(run => Twice(run.Seed, run.Outcome)));
        }

        var widths = Enumerable.Range(0, rows[0].Length).Select(column => rows.Max(row => row[column].Length)).ToList();
        var table = rows.Select(row => string.Join("  ", row.Select((cell, column) =>
            column == row.Length - 1 ? cell : cell.PadLeft(widths[column]))));
        return string.Join("\n", table.Concat(notes)) + "\n";
    }

    /// <summary>Such as "3x" for three deaths and no finish.</summary>
    private static string DeathsOf(Outcome outcome) => $"{outcome.Deaths.Count}{(outcome.Failure is null ? "" : "x")}";

    /// <summary>Each place where the same seed died more than once.</summary>
    private static IEnumerable<string> Twice(int seed, Outcome outcome)
    {
        List<List<Death>> places = [];
        foreach (var death in outcome.Deaths)
        {
            if (places.Find(place => Vector2.Distance(place[0].Place, death.Place) < OnePlace) is { } same)
            {
                same.Add(death);
            }
            else
            {
                places.Add([death]);
            }
        }

        return places.Where(place => place.Count > 1).Select(place =>
            $"level {outcome.Level} novice {seed} died {place.Count} times at {place[0].Place.Told()}: "
            + string.Join(", ", place.Select(death => death.Cause)));
    }
}
