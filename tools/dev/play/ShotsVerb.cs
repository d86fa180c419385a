/*
 * Saves pictures through one Studio: first the screens in Sights.All, then, unless only screens
 * are wanted, scenes from a playthrough of each level. Every screen and level begins with
 * StartAfresh, so that nothing carries over from the one before. During a level, Subject names
 * what is to be seen, and Shoot saves a frame when that name is new. Otherwise the loop only lets
 * a frame's time pass.
 */
using System.Globalization;
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;
using Command = System.CommandLine.Command;

namespace Skarnholt.Dev;

/// <summary>Saves pictures of each screen, and of places in each level as the test player passes them.</summary>
internal sealed class ShotsVerb : Command
{
    /// <summary>
    /// Numbers the pictures of a boss fight: 4 seconds into the stage, 4 / 1.5 is cut to 2, which
    /// gives "fight002". The next picture comes when the number changes.
    /// </summary>
    private const double SecondsBetweenFightPictures = 1.5;

    public ShotsVerb() : base("shots", "Save pictures from the real renderer: each screen, and places in each level.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var levels = new LevelsArgument();
        var narrow = new Option<bool>("--narrow") { Description = "A 4:3 window in place of 16:9" };
        var size = new Option<string?>("--size") { Description = "The window's size, such as 1920x1080" };
        var every = new Option<uint>("--every")
        {
            Description = "Cells between the pictures of a level",
            DefaultValueFactory = _ => 40,
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.English }
            .AcceptOnlyFromAmong(Localization.English, Swedish.Language);
        var screensOnly = new Option<bool>("--screens") { Description = "The screens alone, and no level" };
        var scroll = new Option<uint>("--scroll")
        {
            Description = "Frames one after another from the start of each level, to look for shimmer",
        };
        Arguments.Add(folder);
        Arguments.Add(levels);
        Options.Add(narrow);
        Options.Add(size);
        Options.Add(every);
        Options.Add(language);
        Options.Add(screensOnly);
        Options.Add(scroll);
        SetAction(given =>
        {
            var (width, height) = WindowSize(given.GetValue(size), given.GetValue(narrow));
            using var studio = new Studio(
                given.GetRequiredValue(folder), width, height, given.GetRequiredValue(language));
            ShootScreens(studio);
            var ids = given.GetValue(screensOnly) ? [] : given.GetRequiredValue(levels);
            var outcomes = ids.Select(id => Shoot(studio, id, given.GetValue(every), given.GetValue(scroll)));
            // ToList plays all the levels before the outcomes are judged. Judged lazily, the first
            // failure would keep the rest from being played.
            return outcomes.ToList().TrueForAll(outcome => outcome.Failure is null) ? 0 : 1;
        });
    }

    private static (int Width, int Height) WindowSize(string? size, bool narrow)
    {
        // A size in two parts takes precedence over --narrow.
        if (size?.Split('x') is [var width, var height])
        {
            return (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
        }

        // Multiplied before it is divided, since 4 / 3 in whole numbers is 1. A height of 720
        // would give a width of 960.
        return (narrow ? Screen.FirstHeight * 4 / 3 : Screen.FirstWidth, Screen.FirstHeight);
    }

    private static void ShootScreens(Studio studio)
    {
        foreach (var sight in Sights.All)
        {
            studio.StartAfresh();
            sight.From?.Visit();
            if (sight.TakesPicture)
            {
                // After the visit to the earlier screen, so that its frames are not drawn, and
                // before Enter, so that the picture that the game saves itself lands in the
                // folder.
                studio.UseRendererAndFolder();
            }

            sight.Enter();
            studio.Shoot($"screen-{sight.Name}");
        }
    }

    private static Outcome Shoot(Studio studio, int level, uint every, uint scrollFrames)
    {
        studio.StartAfresh();
        var run = new Playthrough(level, new PlayOptions());
        // The names already pictured in this level. With a picture every 40 cells, a player at 57
        // gives "x040", and so does each frame until 80, but only the first is saved. With --every
        // 0 the name stays "x000".
        HashSet<string> taken = [];
        var scrolled = 0;
        while (run.BeforeFrame())
        {
            // Frames for --scroll are saved one after another in plain play, whatever their name.
            // They are not entered in the set, so the place where they end can still get its own
            // picture afterwards.
            if (scrolled < scrollFrames && Subject(run, every) is ['x', ..])
            {
                studio.Shoot($"level{level:00}-scroll{scrolled++:000}");
            }
            else if (Subject(run, every) is { } subject && taken.Add(subject))
            {
                studio.Shoot($"level{level:00}-{subject}");
            }
            else
            {
                // Shoot runs a frame itself, so time is passed here only when no picture was
                // taken.
                Visitor.Wait(Playthrough.FrameSeconds);
            }
        }

        if (run.Outcome!.Failure is not null)
        {
            // Taken after the loop, so it shows one frame beyond the end of the playthrough.
            studio.Shoot($"level{level:00}-failure");
        }

        Console.WriteLine(run.Outcome);
        return run.Outcome;
    }

    /// <summary>A name for what the screen shows now, or null if it is not worth a picture.</summary>
    private static string? Subject(Playthrough run, uint every) => run.Stage switch
    {
        _ when run.StageSeconds < Visitor.SettlingSeconds => null,
        Stage.Playing when AchievementShower.Instance is { Announced: { } feat, TimeScale: < 0.11f } =>
            $"banner{feat.listNumber:00}",
        Stage.Playing when Find.First<BossFight>() is { HasBegun: true } =>
            $"fight{(int)(run.StageSeconds / SecondsBetweenFightPictures):000}",
        Stage.Playing => $"x{(int)(Player.PLAYER_X / Math.Max(every, 1)) * every:000}",
        Stage.HammerPanel => "hammers",
        Stage.Dying => "death",
        Stage.WinScreen => "win",
        _ => null,
    };
}
