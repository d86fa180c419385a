namespace Skarnholt.Game.Brightkeel;

/// <summary>Shares nothing: both routines end after a frame.</summary>
public sealed class SimpleNativeSharingiOSHandler : SimpleNativeSharingHandler
{
    public IEnumerator<Wait> ShareText(string message)
    {
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> ShareTextAndImage(string imagePath, string message) => ShareText(message);
}
