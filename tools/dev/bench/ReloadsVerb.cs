using System.Globalization;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// The child process of <see cref="LoadBenchmarks"/>: launches, starts a level, and prints the milliseconds of each
/// reload after a death, one a line.
/// </summary>
internal sealed class ReloadsVerb : Command
{
    public const string Verb = "bench-reloads";

    public ReloadsVerb() : base(Verb)
    {
        var level = new Argument<int>("LEVEL");
        Arguments.Add(level);
        Hidden = true;
        SetAction(given =>
        {
            foreach (var milliseconds in LoadBenchmarks.ReloadsAfterLaunch(given.GetValue(level)))
            {
                Console.WriteLine(milliseconds.ToString(CultureInfo.InvariantCulture));
            }
        });
    }
}
