namespace Skarnholt.Game;

/// <summary>One platform's way to its share sheet, as routines for the sharing service to run.</summary>
public interface SimpleNativeSharingHandler
{
    IEnumerator<Wait> ShareText(string message);

    IEnumerator<Wait> ShareTextAndImage(string imagePath, string message);
}
