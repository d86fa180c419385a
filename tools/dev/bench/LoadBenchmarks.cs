using System.Diagnostics;
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>What it costs to load levels: the wait after a death, and the memory that is not given back.</summary>
internal static class LoadBenchmarks
{
    /// <summary>A tile level loads in its first frame, and the ground is joined in the first physics step.</summary>
    private const int FirstFrames = 5;

    private const int Deaths = 3;
    private const int Loads = 100;
    private const double PatienceSeconds = 15;

    public static Measurement PrebuiltReload() => SlowestReload(prebuilt: true);

    public static Measurement TileReload() => SlowestReload(prebuilt: false);

    public static Measurement Growth()
    {
        Launch();
        var levels = Catalogue.Levels;

        // Twice round first, so that what is loaded once and kept is there.
        LoadInTurn(2 * levels.Count);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        LoadInTurn(Loads);
        var after = GC.GetTotalMemory(forceFullCollection: true);
        return new((after - before) / 1e6, $"from {before / 1e6:0.00} to {after / 1e6:0.00} MB of live objects");

        // Backwards, so that any number of loads ends in the same level.
        void LoadInTurn(int count)
        {
            for (var left = count; left > 0; left--)
            {
                GameContent.StartLevel(levels[left % levels.Count].LevelID);
                RunFrames(1 + FirstFrames);
            }
        }
    }

    private static Measurement SlowestReload(bool prebuilt)
    {
        var (level, reloads) = Catalogue.Levels
            .Where(level => level.usingNewWorldSystem == prebuilt)
            .Select(level => (level.LevelID, Reloads: SortedReloads(level.LevelID)))
            .MaxBy(each => each.Reloads[Deaths / 2]);
        return new(reloads[Deaths / 2], $"level {level}, the slowest; {reloads[0]:0} to {reloads[^1]:0} ms");
    }

    private static double[] SortedReloads(int level)
    {
        Launch();
        GameContent.StartLevel(level);
        RunFrames(1 + FirstFrames);
        return [.. Enumerable.Range(0, Deaths).Select(_ => DieAndReload()).Order()];
    }

    /// <returns>The milliseconds of the frame that ends in the load, and of the first frames after it.</returns>
    private static double DieAndReload()
    {
        Visitor.Wait(Visitor.SettlingSeconds);
        Visitor.Tap(Key.Enter);
        var warrior = Player.Instance!;
        var health = warrior.Require<CharacterHP>();
        health.TakeDamage(new DamageSource { Damage = health.CurrentHP }, overTime: false);
        for (var death = Clock.RealTime; Clock.RealTime - death < PatienceSeconds;)
        {
            var start = Stopwatch.GetTimestamp();
            RunFrames(1);
            if (!warrior.IsAlive())
            {
                RunFrames(FirstFrames);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        throw new InvalidOperationException("The level did not load again after a death.");
    }

    private static void Launch()
    {
        FreshStart.ResetEverything();
        GameContent.Install();
    }

    private static void RunFrames(int count) => Visitor.Wait(count * Playthrough.FrameSeconds);
}
