using System.ComponentModel;
using System.Diagnostics;

namespace Skarnholt.Desktop;

/// <summary>Hands web pages and folders to the desktop's own programs, never through a shell.</summary>
/// <param name="storePage">Stands for every address in a phone's store; empty if the game has no such page.</param>
/// <param name="program">Opens whatever it is given.</param>
internal sealed class Opener(string storePage, string program)
{
    public static string SystemProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void OpenPage(string address)
    {
        if (PageFor(address) is { } page)
        {
            _ = Start(page);
        }
        else
        {
            Log.Info($"There is no web page to open for \"{address}\"");
        }
    }

    // A full path cannot be mistaken for an option, and a folder cannot be run.
    /// <returns>Whether the folder was there and the program could be started on it.</returns>
    public bool OpenFolder(string path) => Directory.Exists(path) && Start(Path.GetFullPath(path));

    /// <summary>Null unless the address leads to an http or https page.</summary>
    internal string? PageFor(string address)
    {
        var asked = Parse(address);
        var page = asked?.Scheme is "market" or "itms" ? Parse(storePage) : asked;
        return page?.Scheme is "http" or "https" ? page.AbsoluteUri : null;
    }

    private static Uri? Parse(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;

    private bool Start(string target)
    {
        try
        {
            Process.Start(new ProcessStartInfo(program, [target]) { UseShellExecute = false })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"\"{target}\" cannot be opened: {exception.Message}");
            return false;
        }
    }
}
