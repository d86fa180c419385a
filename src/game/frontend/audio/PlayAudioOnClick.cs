namespace Skarnholt.Game;

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class PlayAudioOnClick : Component
{
    public AudioClip? AudioOnClick { get; set; }

    protected override void WhenStarted() =>
        Require<Button>().Clicked.Add(() => AudioController.PlayAudioClip(AudioOnClick), this);
}
