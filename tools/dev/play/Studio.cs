using Skarnholt.Desktop;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev;

/// <summary>The real window, drawn into only for the frames that are saved, so that the rest pass quickly.</summary>
internal sealed class Studio : IDisposable
{
    private readonly string folder;
    private readonly string language;
    private readonly GameWindow window;
    private readonly IGraphicsDevice device;

    public Studio(string folder, int width, int height, string language)
    {
        this.language = language;
        this.folder = Directory.CreateDirectory(folder).FullName;
        window = new GameWindow(width, height);
        device = Graphics.Device;
    }

    public void StartAfresh()
    {
        FreshStart.ResetEverything();

        // Frames that are not drawn size nothing themselves; a window beyond 4:3 or 16:9 shows the game between bars.
        window.FitScreen();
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
