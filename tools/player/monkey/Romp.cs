namespace Skarnholt.TestPlayer;

/// <summary>
/// One outing of the <see cref="Monkey"/>, wholly decided by its number. The numbers go round every screen, then a
/// place within every level; there the test player leads the way, as far as the boss if there is one.
/// </summary>
public static class Romp
{
    public const double Seconds = 30;

    private const double MostSecondsLed = 40;
    private const double MostSecondsLedInAFight = 15;

    /// <summary>So many numbers in a row start from every screen and in every level once.</summary>
    public static int Round => Sights.All.Count + Catalogue.Levels.Count;

    public static string StartOf(int number) =>
        SightOf(number) is { } sight ? sight.Name : $"level {LevelOf(number)}";

    /// <summary>Run it on a fresh engine.</summary>
    /// <returns>What went wrong; null if nothing did.</returns>
    public static string? Run(int number, double seconds = Seconds)
    {
        var (random, watchdog) = (new Random(number), new Watchdog());
        try
        {
            GoToStart(number, random);
            var monkey = new Monkey(random);
            for (var end = Clock.RealTime + seconds; Clock.RealTime < end && watchdog.Fault is null; watchdog.Look())
            {
                monkey.RunFrame();
            }

            Monkey.LetGo();
            Visitor.Wait(Visitor.SettlingSeconds);
            WayOn.Walk();
            return watchdog.Fault;
        }
        catch (Exception exception)
        {
            return watchdog.Fault ?? exception.ToString();
        }
    }

    private static Sight? SightOf(int number) => Sights.All.ElementAtOrDefault(number % Round);

    private static int LevelOf(int number) => Catalogue.Levels[number % Round - Sights.All.Count].LevelID;

    private static void GoToStart(int number, Random random)
    {
        Dice.Seed(number);
        if (SightOf(number) is { } sight)
        {
            sight.Visit();
            return;
        }

        var guide = new Playthrough(LevelOf(number), new PlayOptions { Seed = number, Hunts = false });
        Follow(guide, () => guide.Stage == Stage.Playing);
        var hasBoss = Find.First<BossFight>() is not null;
        Follow(guide, () => !hasBoss || Find.First<BossFight>()?.HasBegun == true);
        var end = Clock.RealTime + random.NextDouble() * (hasBoss ? MostSecondsLedInAFight : MostSecondsLed);
        Follow(guide, () => Clock.RealTime >= end);
    }

    private static void Follow(Playthrough guide, Func<bool> hasArrived)
    {
        while (!hasArrived() && guide.BeforeFrame())
        {
            GameLoop.RunFrame(Playthrough.FrameSeconds);
        }
    }
}
