namespace Skarnholt.Content;

/// <summary>
/// Answers a click on a locked widget by rattling its padlock, so that the player sees why nothing opens. The widget
/// itself still ignores the click: it makes no sound and keeps its looks.
/// </summary>
/// <param name="padlock">What shakes: the padlock, or the widget itself where it has none.</param>
public sealed class ShowsItIsLocked(Func<bool> isLocked, SceneObject padlock) : Component
{
    protected override void WhenCreated() => padlock.Add<Rattle>();

    protected override void WhenClicked()
    {
        if (isLocked())
        {
            padlock.Require<Rattle>().Play();
        }
    }
}
