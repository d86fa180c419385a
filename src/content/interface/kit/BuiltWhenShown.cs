namespace Skarnholt.Content;

/// <summary>
/// Builds a widget each time its object is shown, and takes it away when it is hidden: a drawn loop ends for good
/// when it is hidden, so a screen that opens again needs a new one.
/// </summary>
public sealed class BuiltWhenShown(Func<SceneObject, SceneObject> build) : Component
{
    private SceneObject? built;

    protected override void WhenEnabled() => built = build(Owner);

    protected override void WhenDisabled() => built?.Destroy();
}
