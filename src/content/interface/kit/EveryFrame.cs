namespace Skarnholt.Content;

/// <summary>Keeps a widget in step with something that sends no word of its changes.</summary>
public sealed class EveryFrame(Action refresh) : Component
{
    protected override void WhenEnabled() => refresh();

    protected override void EachLateFrame() => refresh();
}
