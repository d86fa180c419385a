/*
 * Measures the speed targets whose names contain the filter, in any case, and prints each figure
 * beside its limit. Run carries on after a miss, so one pass shows all the chosen figures.
 */
namespace Skarnholt.Dev.Bench;

/// <summary>Runs the benchmarks and prints each figure beside its target.</summary>
internal sealed class BenchVerb : Command
{
    public BenchVerb()
        : base("bench", "Measure speed against its targets. Exits with 1 if one is missed.")
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the targets whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        Arguments.Add(filter);
        SetAction(parsed => Run(parsed.GetValue(filter)!));
    }

    private static int Run(string filter)
    {
        var targets = SpeedTarget.All.Where(t => t.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        // Counts as a failure, so that a mistyped filter does not pass for targets met.
        if (targets.Count == 0)
        {
            Console.Error.WriteLine($"No target's name contains \"{filter}\". There are:");
            Array.ForEach(SpeedTarget.All, target => Console.Error.WriteLine($"  {target.Name}"));
            return 1;
        }

        var allMet = true;
        foreach (var target in targets)
        {
            var (value, detail) = target.Measure();
            // The limit itself still passes. The printed value is rounded to three decimals, so
            // with a limit of 2 a figure of 2.0001 shows as 2 and yet as missed.
            var met = value <= target.Limit;
            allMet &= met;
            Console.WriteLine($"{(met ? "ok" : "MISSED"),-7}{target.Name}: {value:0.###} {target.Unit}"
                + $" (target: at most {target.Limit}; {detail})");
        }

        return allMet ? 0 : 1;
    }
}
