namespace Skarnholt.Game;

/// <summary>Starts the menu's song with its scene.</summary>
public sealed class MenuAudioStarter : Component
{
    protected override void WhenStarted() => AudioController.PlayMenuMusic();
}
