using System.Security.Cryptography;
using Skarnholt.Content;

namespace Skarnholt.Desktop;

/// <summary>One run of the game in its window, from claiming the data folder to the last save.</summary>
internal static class DesktopGame
{
#if DEBUG
    public static readonly bool IsDevelopmentBuild = true;
#else
    public static readonly bool IsDevelopmentBuild = false;
#endif

    /// <returns>The program's exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        // Better now than in the middle of a level that cannot be built.
        if (GameContent.FindMissingFile() is { } missing)
        {
            return Refusal.Report($"\"{missing}\" is missing or empty. Install the game again; progress is kept.");
        }

        if (!DataFolder.TryClaim(options.DataFolder, out var claim, out var refusal))
        {
            return Refusal.Report(refusal);
        }

        using (claim)
        {
            // Once the folder is claimed: the check writes there.
            if (GameContent.FindDamagedFile(options.DataFolder) is { } damaged)
            {
                return Refusal.Report($"\"{damaged}\" is damaged. Install the game again; progress is kept.");
            }

            Log.Written += EchoWarning;
            using var log = new LogFile(options.DataFolder);
            using var signals = new QuitSignals();
            using var window = new GameWindow();
            using var speaker = new Speaker();
            Begin(options);
            try
            {
                Play(window, signals);
            }
            catch (Exception crash)
            {
                Log.Error($"The game has crashed: {crash}");
                return Refusal.Report($"the game has crashed; game.log in \"{options.DataFolder}\" tells how.");
            }
            finally
            {
                GameLoop.Shutdown();
            }
        }

        return 0;
    }

    private static void Begin(LaunchOptions options)
    {
        App.IsDevelopmentBuild = IsDevelopmentBuild;
        App.DataFolder = options.DataFolder;
        Dice.Seed(RandomNumberGenerator.GetInt32(int.MaxValue));
        Preferences.Open(options.DataFolder);
        GameContent.Install();
        DesktopServices.Install();
        if (options.Level is { } level)
        {
            GameContent.StartLevel(level);
        }
        else
        {
            Scenes.Load(0);
        }
    }

    private static void Play(GameWindow window, QuitSignals signals)
    {
        ShowFirstScene(window);
        var pacer = new FramePacer();
        while (!App.IsQuitRequested && !signals.Received && !GameWindow.IsCloseRequested)
        {
            var seconds = pacer.WaitForFrame();
            window.ReadInput();
            Speaker.IsPaused = GameWindow.IsMinimized;

            // The warrior runs on his own, and would run to his death unseen.
            if (!GameWindow.IsMinimized)
            {
                window.RunFrame(seconds);
                window.Show();
            }
        }
    }

    private static void ShowFirstScene(GameWindow window)
    {
        // A scene loads at the end of one frame and is drawn in the next. Neither takes any of its time.
        window.RunFrame(0);
        window.RunFrame(0);
        window.Show();
        Log.Info(GameWindow.FirstFrameLine);
    }

    private static void EchoWarning(LogLevel level, string line)
    {
        if (level == LogLevel.Warning)
        {
            Console.Error.WriteLine($"Skarnholt: {line}");
        }
    }
}
