namespace Skarnholt.Content;

/// <summary>
/// Shows an object while a condition holds and hides it while it does not. It sits on the object's parent, which
/// goes on asking while the object is hidden.
/// </summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> isShown) : Component
{
    protected override void WhenCreated() => shown.Active = isShown();

    protected override void EachLateFrame()
    {
        var isWanted = isShown();
        if (isWanted == shown.Active)
        {
            return;
        }

        if (!isWanted)
        {
            // Hidden faded, it fades in again when it is next shown.
            foreach (var fader in shown.GetAllInChildren<startFaded>())
            {
                fader.Require<Image>().Opacity = 0;
            }
        }

        shown.Active = isWanted;
    }
}
