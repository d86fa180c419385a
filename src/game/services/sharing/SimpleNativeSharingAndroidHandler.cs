namespace Skarnholt.Game.Brightkeel;

/// <summary>Opens the share sheet with a chooser, once the frame has been drawn.</summary>
public sealed class SimpleNativeSharingAndroidHandler : SimpleNativeSharingHandler
{
    public IEnumerator<Wait> ShareText(string message) => ShareTextAndImage(imagePath: "", message);

    /// <summary>A picture that is not there is left out.</summary>
    public IEnumerator<Wait> ShareTextAndImage(string imagePath, string message)
    {
        yield return Wait.EndOfFrame;
        ShareSheet.Open(new ShareRequest(message, "image/*", "Select Sharing App")
        {
            FilePath = File.Exists(imagePath) ? imagePath : "",
        });
    }
}
