namespace Skarnholt.Game;

/// <summary>Mirrors the layout of the on-screen controls for left-handed play.</summary>
public sealed class PlayerUISwitcher : Component
{
    public void Switch()
    {
        var mirror = Settings.GetBoolSettings(Settings.LeftHand) ? -1 : 1;
        // Each control is mirrored twice, so that it changes sides and still reads the right way round.
        foreach (var placement in Placement.Children.Append(Placement))
        {
            placement.LocalScale = placement.LocalScale with { X = mirror };
        }
    }

    protected override void WhenStarted() => Switch();
}
