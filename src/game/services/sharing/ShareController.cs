using Skarnholt.Game.Brightkeel;

namespace Skarnholt.Game;

/// <summary>What a scene's share buttons call: it shares a screenshot or the feature graphic, with a text.</summary>
public sealed partial class ShareController : Component
{
    /// <summary>The download link follows it.</summary>
    public const string Invitation = "Get the Skarnholt mobile game here: ";

    private const float SecondsBetweenLooks = 0.05f;

    public Sprite? featureGraphic { get; init; }

    /// <summary>The file in the data folder that the plugin shares.</summary>
    public string screenshotName { get; private set; } = "screenshot.png";

    private static string Message => Localization.Translate(Invitation) + ServiceSettings.Current.ShareLinkUrl;

    /// <summary>Shares the screenshot, if one has been taken.</summary>
    public void ShareClick()
    {
        Log.Info("share click");
        if (screenTexture is not null)
        {
            ShareScreenFromTextureWithText(Message, screenTexture);
        }
    }

    public void ShareFeatureGraphic()
    {
        Log.Info("share click");
        if (featureGraphic is null)
        {
            Log.Error("no feature graphic");
            return;
        }

        ServiceProvider.GetAnalyticsService().SendAnalytics("Share");
        ShareScreenFromTextureWithText(Message, featureGraphic.ReadPixels());
    }

    public static void ShareScreenFromTextureWithText(string text, Picture texture) =>
        SimpleNativeSharing.ShareTextAndImage(texture, text);

    /// <summary>Shares through the plugin: a file of the data folder once it is there, or the text alone.</summary>
    public void ShareScreenshotWithText(string text, string screenshotName, bool fromResources)
    {
        this.screenshotName = screenshotName;
        if (fromResources)
        {
            ShareThroughPlugin(text, path: "");
        }
        else
        {
            StartRoutine(ShareOnceWritten(text, Path.Join(App.DataFolder, screenshotName)));
        }
    }

    private static IEnumerator<Wait> ShareOnceWritten(string text, string path)
    {
        while (!File.Exists(path))
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
        }

        ShareThroughPlugin(text, path);
    }

    private static void ShareThroughPlugin(string text, string path) =>
        NativeShare.Share(text, path, url: "", subject: "", "text/html", chooser: false, "Select sharing app");
}
