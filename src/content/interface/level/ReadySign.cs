namespace Skarnholt.Content;

/// <summary>Greys a special attack's button until there is power for it, then lights its flare and chimes.</summary>
internal sealed class ReadySign(Func<bool> isReady, Image flare) : Component
{
    protected override void WhenCreated() => Show(isReady());

    protected override void EachFrame()
    {
        if (isReady() && !flare.Enabled)
        {
            AudioController.PlayAudioClip(Sounds.FullPower);
        }

        Show(isReady());
    }

    private void Show(bool ready) => flare.Enabled = Require<Button>().Interactable = ready;
}
