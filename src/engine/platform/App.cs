namespace Skarnholt.Engine;

/// <summary>What the host tells the game about the program, and what the game asks of the host.</summary>
public static class App
{
    static App() => FreshStart.Register(() =>
    {
        (IsDevelopmentBuild, IsQuitRequested, KeepsScreenAwake) = (false, false, false);
        FrameRateCap = 0;
        DataFolder = "";
        (UrlRequested, FolderRequested, TextCopied) = (null, null, null);
    });

    /// <summary>The game wants a page opened outside itself. A host may leave this unanswered.</summary>
    public static event Action<string>? UrlRequested;

    /// <summary>The game wants a folder shown in the file manager. The host answers whether it could.</summary>
    public static event Func<string, bool>? FolderRequested;

    /// <summary>The game wants a text put on the clipboard.</summary>
    public static event Action<string>? TextCopied;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>The folder for all that the game writes; empty in a headless run that has none.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The most frames that the host runs in a second; 0 for no limit.</summary>
    public static int FrameRateCap { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    public static bool IsQuitRequested { get; private set; }

    public static void OpenUrl(string url) => UrlRequested?.Invoke(url);

    /// <returns>False if no host took the folder, or it could not be shown.</returns>
    public static bool OpenFolder(string path) => FolderRequested?.Invoke(path) ?? false;

    public static void CopyText(string text) => TextCopied?.Invoke(text);

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;
}
