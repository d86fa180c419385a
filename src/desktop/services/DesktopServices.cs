using Skarnholt.Game;

namespace Skarnholt.Desktop;

/// <summary>Answers what the game asks of its host: pages, folders, the clipboard and app events.</summary>
internal static class DesktopServices
{
    public static void Install()
    {
        var opener = new Opener(ServiceSettings.Current.StorePageUrl, Opener.SystemProgram);
        App.UrlRequested += opener.OpenPage;
        App.FolderRequested += opener.OpenFolder;
        App.TextCopied += Raylib.SetClipboardText;
        AppEvents.Receiver = new AppEventFile(App.DataFolder);
    }
}
