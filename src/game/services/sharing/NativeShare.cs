/*
 * Packs loose arguments into one request for the share sheet, whose listeners run before the call
 * returns.
 */
namespace Skarnholt.Game;

/// <summary>The share plugin's one operation.</summary>
public static class NativeShare
{
    /// <summary>
    /// Passing false for chooser overrides the request's default of true.
    /// </summary>
    public static void Share(
        string body, string filePath, string url, string subject, string mimeType, bool chooser, string chooserText) =>
        ShareSheet.Open(new ShareRequest(body, mimeType, chooserText)
        {
            FilePath = filePath,
            Url = url,
            Subject = subject,
            ShowsChooser = chooser,
        });
}
