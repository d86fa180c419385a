namespace Skarnholt.Game;

/// <summary>An entry of the song list. A click plays its song, and a second goes back to the menu's.</summary>
public sealed class SongButton : Component
{
    private static readonly Color Playing = new(0, 0, 1);

    /// <summary>The highlighted entry. It needs no reset: a fresh start leaves it destroyed, which is none.</summary>
    public static SongButton? CurrentSong { get => field.IfAlive(); private set; }

    /// <summary>Holds the song's name.</summary>
    public required Label Text { get; init; }

    public static void DisableSongOnBackClicked()
    {
        if (CurrentSong is { } current)
        {
            AudioController.PlayMenuMusic();
            current.Text.Color = Color.Black;
            CurrentSong = null;
        }
    }

    protected override void WhenClicked()
    {
        if (!Settings.GetBoolSettings(Settings.Music))
        {
            return;
        }

        if (CurrentSong == this)
        {
            DisableSongOnBackClicked();
            return;
        }

        CurrentSong?.Text.Color = Color.Black;
        CurrentSong = this;
        Text.Color = Playing;
        AudioController.PlaySong(Text.Text);
    }
}
