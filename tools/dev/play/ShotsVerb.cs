using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;
using Command = System.CommandLine.Command;

namespace Skarnholt.Dev;

/// <summary>Saves pictures of each screen, and of places in each level as the test player passes them.</summary>
internal sealed class ShotsVerb : Command
{
    /// <summary>A screen has finished appearing by then.</summary>
    private const double SettlingSeconds = 1.2;

    public ShotsVerb() : base("shots", "Save pictures from the real renderer: each screen, and places in each level.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var levels = new LevelsArgument();
        var narrow = new Option<bool>("--narrow") { Description = "A 4:3 window in place of 16:9" };
        var every = new Option<uint>("--every")
        {
            Description = "Cells between the pictures of a level",
            DefaultValueFactory = _ => 40,
        };
        Arguments.Add(folder);
        Arguments.Add(levels);
        Options.Add(narrow);
        Options.Add(every);
        SetAction(given =>
        {
            using var studio = new Studio(given.GetRequiredValue(folder), given.GetValue(narrow));
            ShootFirstScreen(studio);
            var outcomes = given.GetRequiredValue(levels).Select(id => Shoot(studio, id, given.GetValue(every)));
            return outcomes.ToList().TrueForAll(outcome => outcome.Failure is null) ? 0 : 1;
        });
    }

    private static void ShootFirstScreen(Studio studio)
    {
        studio.StartAfresh();
        GameContent.Install();
        Scenes.Load(LevelManager.MenuSceneIndex);
        Studio.Pass(SettlingSeconds);
        studio.Shoot("menu");
    }

    private static Outcome Shoot(Studio studio, int level, uint every)
    {
        studio.StartAfresh();
        var run = new Playthrough(level, new PlayOptions());
        HashSet<string> taken = [];
        while (run.BeforeFrame())
        {
            if (Subject(run, every) is { } subject && taken.Add(subject))
            {
                studio.Shoot($"level{level:00}-{subject}");
            }
            else
            {
                Studio.Pass(Playthrough.FrameSeconds);
            }
        }

        if (run.Outcome!.Failure is not null)
        {
            studio.Shoot($"level{level:00}-failure");
        }

        Console.WriteLine(run.Outcome);
        ShootPause(studio, level);
        return run.Outcome;
    }

    /// <summary>In a run of its own, so that the pause does not disturb the playthrough.</summary>
    private static void ShootPause(Studio studio, int level)
    {
        studio.StartAfresh();
        var run = new Playthrough(level, new PlayOptions());
        while (run.BeforeFrame() && !(run.Stage == Stage.Playing && run.StageSeconds > SettlingSeconds))
        {
            Studio.Pass(Playthrough.FrameSeconds);
        }

        Keyboard.Press(Key.Escape);
        Studio.Pass(SettlingSeconds);
        studio.Shoot($"level{level:00}-pause");
    }

    /// <summary>A name for what the screen shows now, or null if it is not worth a picture.</summary>
    private static string? Subject(Playthrough run, uint every) => run.Stage switch
    {
        _ when run.StageSeconds < SettlingSeconds => null,
        Stage.Playing => $"x{(int)(Player.PLAYER_X / Math.Max(every, 1)) * every:000}",
        Stage.HammerPanel => "hammers",
        Stage.Dying => "death",
        Stage.RatingPrompt => "rating",
        Stage.WinScreen => "win",
        _ => null,
    };
}
