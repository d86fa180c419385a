/*
 * Listens to the mixer's output while the game runs and judges sound by its loudest sample. The
 * constructor starts listening before a test opens a screen or level, and Peak reads a stretch of
 * output and returns its maximum. Some tests first read a stretch and ignore the result, so that
 * earlier sounds do not count in the next measurement.
 */
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>What comes out of the mixer while the whole game runs.</summary>
public sealed class SoundScenarios : ScenarioTest
{
    private const float Audible = 0.02f;

    private readonly AudioOutput output;

    public SoundScenarios() => output = AudioMixer.Main.Listen();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EachSwitchSilencesItsOwnGroupAndAClickIsASound(bool music, bool sound)
    {
        Preferences.SetInt(Settings.Music, music ? 1 : 0);
        Preferences.SetInt(Settings.Sound, sound ? 1 : 0);
        Sights.Named("settings").Visit();
        // The result is dropped on purpose: the opening seconds must not decide whether music is
        // playing.
        Peak(seconds: 4);
        Assert.Equal(music, Peak(seconds: 1) > Audible);

        // A stopped song fades out first.
        AudioController.Instance!.Source.Stop();
        Peak(seconds: 0.5);
        Click("Left hand");
        Assert.Equal(sound, Peak(seconds: 0.2) > Audible);
    }

    [Fact]
    public void AMeterThatFillsIsHeardOnce()
    {
        Preferences.SetInt(Settings.Music, 0);
        StartLevel();
        // With the clock's scale at zero the level goes quiet, which the check below confirms
        // before the meter is filled.
        Clock.Scale = 0;
        Peak(seconds: 4);
        Assert.True(Peak(seconds: 0.2) < Audible);

        var power = Player.Instance!.Require<CharacterPower>();
        power.CurrentPower = power.MaxPower;
        RunFrames(2);
        Assert.True(Peak(Sounds.FullPower.Seconds) > Audible);
        RunFor(0.2);
        // The meter is still full here, so silence shows that the effect is not started again.
        Assert.True(Peak(seconds: 0.2) < Audible);
    }

    [Fact]
    public void EveryEffectAtOnceOverASongDoesNotClip()
    {
        StartLevel();
        // Clips are found by reflection, so an effect added to Sounds as a public static property
        // joins the test by itself.
        foreach (var effect in typeof(Sounds).GetProperties().Select(each => each.GetValue(null)).OfType<AudioClip>())
        {
            AudioController.PlayAudioClip(effect);
            // Each reading lasts only a hundredth of a second, so longer effects pile up on one
            // another and on the song.
            Assert.InRange(Peak(seconds: 0.01), 0, 0.99);
        }

        // The lower bound proves that the mix was really loud, since silence would also stay below
        // 0.99.
        Assert.InRange(Peak(seconds: 1), 0.5, 0.99);
    }

    [Fact]
    public void TheWinScreenClearsTheMusicThatABannerMuffled()
    {
        StartLevel();
        var filter = AudioController.Instance!.Require<LowPassFilter>();
        AchievementShower.Instance!.AddAchievement(new Achievement { NAME = "Feat" });
        RunFor(1);
        Assert.True(filter.Cutoff < 10_000);

        // The win screen is switched on directly while the banner's filter is still at work,
        // without winning the level.
        LevelManager.Instance!.PopupCamera!.Active = true;
        LevelManager.Instance.winscreen!.Active = true;
        RunFor(0.2);

        Assert.True(filter.Cutoff > 20_000);
    }

    private static void StartLevel()
    {
        GameContent.Install();
        GameContent.StartLevel(1);
        RunFor(0.1);
    }

    /// <summary>
    /// Takes the larger absolute value of the two channels in each frame, so (-0.3, 0.1) counts as
    /// 0.3.
    /// </summary>
    private float Peak(double seconds)
    {
        var heard = new Vector2[AudioClip.FramesIn(seconds)];
        output.Read(heard);
        return heard.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
    }
}
