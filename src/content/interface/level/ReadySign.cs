namespace Skarnholt.Content;

/// <summary>Greys the button of a special attack until there is power for it, and then lights its flare.</summary>
internal sealed class ReadySign(Func<bool> isReady, Image flare) : Component
{
    protected override void EachFrame() => flare.Enabled = Require<Button>().Interactable = isReady();
}
