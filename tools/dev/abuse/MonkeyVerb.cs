/*
 * Plays a run of numbered romps and counts those that end in a fault. Each starts from reset state
 * with a temporary data folder of its own, so none meets the files of another. The number is the
 * seed, so a faulty romp can be repeated by passing its number as --from.
 */
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev;

/// <summary>Lets the monkey loose on every screen and level in turn, and prints a line for each romp.</summary>
internal sealed class MonkeyVerb : Command
{
    public MonkeyVerb() : base("monkey", "Press random keys and buttons all over the game. Exits with 1 on a fault.")
    {
        var minutes = new Option<double>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 60 };
        var from = new Option<int>("--from") { Description = "The first romp's number, which is its seed" };
        Options.Add(minutes);
        Options.Add(from);
        SetAction(given =>
        {
            // Rounded up, so that a time that is no multiple of a romp's length is exceeded, not
            // cut short.
            var romps = (int)Math.Ceiling(given.GetValue(minutes) * 60 / Romp.Seconds);
            var faults = Enumerable.Range(given.GetValue(from), romps).Count(number => !Survives(number));
            Console.WriteLine($"{romps} romps of {Romp.Seconds} s, {faults} with a fault");
            return faults == 0 ? 0 : 1;
        });
    }

    private static bool Survives(int number)
    {
        var data = Directory.CreateTempSubdirectory("skarnholt-monkey");
        FreshStart.ResetEverything();
        App.DataFolder = data.FullName;
        var fault = Romp.Run(number);
        data.Delete(recursive: true);
        Console.WriteLine($"romp {number} from {Romp.StartOf(number)}: {fault ?? "ok"}");
        return fault is null;
    }
}
