/*
 * Drives the settings, songs and credits screens through clicks, Escape and scrolling, then reads
 * the result from the live objects and from stored preferences. Each test visits its screen by
 * name first, and any preference it depends on is written before that visit. Objects found early
 * are kept and read again later, so they must outlive the steps between. Playing gives the clip on
 * the audio controller's source, by which the song test follows each change.
 */
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>The settings, the song list and the credits, worked by the pointer.</summary>
public sealed class OptionsScenarios : ScenarioTest
{
    private static AudioClip? Playing => AudioController.Instance!.Source.Clip;

    [Fact]
    public void EachSwitchActsAtOnceAndIsStored()
    {
        Sights.Named("settings").Visit();
        var jump = Find.All<Label>().Single(label => label.Text == "Jump");
        Assert.True(jump.Placement.Position.X > 0);

        Array.ForEach(["Music", "Sound", "Left hand", "Language"], Click);

        Assert.All(["MusicVolume", "SoundVolume"], volume => Assert.Equal(-80, AudioMixer.Main.GetParameter(volume)));
        Assert.True(jump.Placement.Position.X < 0);
        Assert.Equal("Hoppa", jump.ShownText);
        // The default of 1 differs from the expected 0, so a key that was not stored fails here.
        Assert.All(["Music", "Sound", "LeftHand"], key => Assert.Equal(0, Preferences.GetInt(key, 1)));
        Assert.Equal("Swedish", Preferences.GetString("Lang", ""));
    }

    [Fact]
    public void AStoredLanguageThatIsNotOfferedShowsAsEnglish()
    {
        Preferences.SetString("Lang", "Gothic");
        Sights.Named("settings").Visit();

        Assert.Equal(Art.Switches.English[0], Choice("Language")!.Require<Image>().Sprite);
        // One click from a language that is not offered gives Swedish, so the switch steps on as
        // if from English.
        Click("Language");
        Assert.Equal(Swedish.Language, Localization.Language);
    }

    [Fact]
    public void ASongPlaysUntilItIsClickedAgainOrTheListIsLeft()
    {
        Sights.Named("songs").Visit();
        var menuSong = Playing;
        // It must differ from the menu's song, or starting and stopping it could not be told
        // apart.
        var song = Songs.All.First(clip => clip != menuSong);

        Click(song.Name);
        Assert.Equal(song, Playing);
        Click(song.Name);
        Assert.Equal(menuSong, Playing);
        Click(song.Name);
        Visitor.Tap(Key.Escape);
        Assert.Equal(menuSong, Playing);
        // A single click has to start the song again. Had leaving the list kept it as the current
        // song, this click would stop it.
        Array.ForEach(["Songs", song.Name], Click);
        Assert.Equal(song, Playing);
    }

    [Fact]
    public void WithoutMusicTheSongListIgnoresClicks()
    {
        Preferences.SetInt("Music", 0);
        Sights.Named("songs").Visit();

        Pointer.MoveTo(Find.First<SongButton>()!.Require<UiRect>().ScreenPoint);
        Pointer.Press();
        Pointer.Release();
        Visitor.Wait(SettlingSeconds);

        Assert.Null(SongButton.CurrentSong);
    }

    [Fact]
    public void TheCreditsRollOnFromWhereThePlayerPutsThemAndStartOverWhenOpenedAgain()
    {
        Sights.Named("credits").Visit();
        var view = Find.First<AutoScroll>()!.Require<ScrollView>();
        var afterOpening = view.VerticalPosition;
        // The position falls from 1 as the credits roll, so a value under 0.999 shows that they
        // have already moved.
        Assert.InRange(afterOpening, 0.9, 0.999);

        view.Scroll(200);
        var put = view.VerticalPosition;
        Visitor.Wait(1);
        Assert.InRange(view.VerticalPosition, put - 0.1, put - 0.001);

        Visitor.Tap(Key.Escape);
        Click("Credits");
        // The same view is read after closing and opening again, so this compares two openings at
        // the same moment of their roll.
        Assert.Equal(afterOpening, view.VerticalPosition, 0.005);
    }
}
