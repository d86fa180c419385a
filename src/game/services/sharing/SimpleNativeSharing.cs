using System.Globalization;

namespace Skarnholt.Game.Brightkeel;

/// <summary>Saves a picture, one file a day, and hands it with a text to the platform's handler.</summary>
public sealed class SimpleNativeSharing : BKSingleton<SimpleNativeSharing>
{
    private const string CacheFolderName = "shared";

    private readonly SimpleNativeSharingHandler handler = new SimpleNativeSharingAndroidHandler();

    public static void ShareText(string message) => Instance?.ShareMessage(message);

    public static void ShareTextAndImage(Picture texture, string message) =>
        Instance?.ShareTextWithImage(texture, message);

    protected override void WhenCreated() => Owner.Persist();

    /// <returns>The file's path; null if it cannot be written, or the run has no data folder.</returns>
    private static string? Save(Picture texture)
    {
        if (App.DataFolder == "")
        {
            return null;
        }

        try
        {
            var folder = Directory.CreateDirectory(Path.Join(App.DataFolder, CacheFolderName)).FullName;
            var date = Clock.LocalNow.ToString("dd-MM-yy", CultureInfo.InvariantCulture);
            var path = Path.Join(folder, $"screenShot-{date}.png");
            File.WriteAllBytes(path, Png.Encode(texture));
            return path;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Error($"The picture to share cannot be saved: {exception.Message}");
            return null;
        }
    }

    private void ShareMessage(string message) => StartRoutine(handler.ShareText(message));

    // After a failed write the day's file may still hold an earlier picture, which must not go out as this one.
    private void ShareTextWithImage(Picture texture, string message) =>
        StartRoutine(Save(texture) is { } path ? handler.ShareTextAndImage(path, message) : handler.ShareText(message));
}
