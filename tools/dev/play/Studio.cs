using Skarnholt.Desktop;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev;

/// <summary>The real window, drawn into only for the frames that are saved, so that the rest pass quickly.</summary>
internal sealed class Studio : IDisposable
{
    private const int NarrowWidth = Screen.FirstHeight * 4 / 3;

    private readonly string folder;
    private readonly string language;
    private readonly int width;
    private readonly GameWindow window;
    private readonly IGraphicsDevice device;

    public Studio(string folder, bool narrow, string language)
    {
        this.language = language;
        this.folder = Directory.CreateDirectory(folder).FullName;
        width = narrow ? NarrowWidth : Screen.FirstWidth;
        window = new GameWindow(width);
        device = Graphics.Device;
    }

    public void StartAfresh()
    {
        FreshStart.ResetEverything();
        Screen.Resize(width, Screen.FirstHeight);
        Preferences.SetString(Settings.Language, language);
    }

    /// <summary>Until the next fresh start every frame is drawn, and the game saves its pictures among ours.</summary>
    public void UseRendererAndFolder() => (Graphics.Device, App.DataFolder) = (device, folder);

    /// <summary>Runs one frame, and saves it.</summary>
    public void Shoot(string name)
    {
        var unseen = Graphics.Device;
        Graphics.Device = device;
        window.RunFrame(Playthrough.FrameSeconds);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Png.Encode(device.ReadPixels(null)));
        window.Show();
        Graphics.Device = unseen;
    }

    public void Dispose() => window.Dispose();
}
