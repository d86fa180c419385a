/*
 * Follows the game from its logo through the title to the first level, and checks the title's
 * picture, storm, credits and ending. Tests of the start call Launch and press keys themselves,
 * while the others visit a named sight. Time is counted in frames of FrameSeconds, so waits and
 * tolerances are multiples of 0.01 s. Animations are judged by the sprites seen over several
 * frames, not by a single picture.
 */
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>The way into the game, and the way out at its end.</summary>
public sealed class TitleScenarios : ScenarioTest
{
    [Fact]
    public void TheLogoGivesWayToTheTitleOnlyOnce()
    {
        Launch();
        Assert.Equal(0, Scenes.ActiveIndex);
        RunUntil(() => Scenes.ActiveIndex == LevelManager.MenuSceneIndex, within: 1.2);
        var play = Choice("Play");
        // The button is kept from the first arrival; loading the title a second time would end it.
        RunFor(3);
        Assert.True(play.IsAlive());
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void TheKeyThatSkipsTheLogoDoesNothingOnTheTitle(Key key)
    {
        Launch();
        // The key is never released, so it is still down for the 20 frames in which the title
        // appears and must not act there.
        Keyboard.Press(key);
        RunFor(0.2);
        Assert.NotNull(Choice("Play"));
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void EnterAloneLeadsIntoTheFirstLevel()
    {
        Launch();
        // Six presses are the limit, and the loop ends as soon as a level manager exists. If none
        // came, the null below fails the comparison.
        for (var presses = 0; presses < 6 && LevelManager.Instance is null; presses++)
        {
            Visitor.Tap(Key.Enter);
        }

        Assert.Equal(1, LevelManager.Instance?.GetLevelData()?.LevelID);
    }

    [Fact]
    public void OnTheTitleTheVersionGivesDebugModeAndEscapeQuits()
    {
        Sights.Named("title").Visit();
        for (var taps = 0; taps < 7; taps++)
        {
            // Checked before each of the seven clicks, so debug mode may come on only with the
            // seventh.
            Assert.False(DebugEnabler.DebugMode);
            Click($" v.{App.Version}");
        }

        Assert.True(DebugEnabler.DebugMode);
        Visitor.Tap(Key.Escape);
        Assert.True(App.IsQuitRequested);
    }

    // Its picture covers the screen, and clearing a screen costs a renderer without a card as much as drawing one.
    [Fact]
    public void NothingClearsTheScreenUnderTheTitlesPicture()
    {
        Sights.Named("title").Visit();
        // Installed after the visit, so that only the one frame run next is recorded.
        var device = DrawRecorder.Install();
        RunFor(FrameSeconds);

        Assert.DoesNotContain(device.Views, view => view.Target is null && view.Background is not null);
        // A single quad with a render texture must reach the screen; without this, a frame that
        // drew nothing would pass the check above.
        Assert.Contains(device.Views, view => view.Target is null && view.Quads is [{ Texture: RenderTexture }]);
    }

    [Fact]
    public void TheStormStrikesAndGoesWhileTimeStandsStill()
    {
        Sights.Named("title").Visit();
        Clock.Scale = 0;
        var bolts = Find.All<OneShotAnimation>();
        Assert.Equal(2, bolts.Count);

        // Waiting for a moment with no bolt means the next strike is caught in its first frame.
        RunUntil(() => !bolts.Exists(IsStriking));
        RunUntil(() => bolts.Exists(IsStriking), within: 6);
        var strike = bolts.Find(IsStriking)!.Owner.Placement.Children[0].Owner;
        var frames = new HashSet<Sprite>();
        var struck = Clock.RealTime;
        // The strike object ends by itself, and the set counts each sprite once however many
        // frames it stays.
        while (strike.IsAlive())
        {
            frames.Add(strike.Require<Image>().Sprite!);
            RunFrames();
        }

        // Real time is measured because the scaled clock stands still; the tolerance is three
        // frames.
        Assert.Equal(Art.Thunderbolt.Strike.Seconds, Clock.RealTime - struck, 0.03);
        Assert.Equal(Art.Thunderbolt.Strike.Frames.Length, frames.Count);

        // Hidden in mid-strike, a bolt does not hang there when it is shown again.
        RunUntil(() => bolts.Exists(IsStriking), within: 6);
        var picture = bolts[0].Owner.Parent!;
        picture.Active = false;
        RunFrames();
        picture.Active = true;
        RunFrames();
        Assert.DoesNotContain(bolts, IsStriking);

        // A bolt has a child only while it strikes.
        static bool IsStriking(OneShotAnimation bolt) => bolt.Owner.Placement.Children.Count > 0;
    }

    [Fact]
    public void TheCreditsLogoSparksEachTimeTheyOpen()
    {
        Sights.Named("credits").Visit();
        Assert.True(Sparks());
        Visitor.Click("Close");
        Visitor.Click("Credits");
        Assert.True(Sparks());

        static bool Sparks()
        {
            // Other animations may share the scene, so the right one is picked by its place in a
            // scroll view and by its frames.
            var sparks = Find.All<NoTimeScaleAnimate>().Find(loop => loop.Owner.GetInParents<ScrollView>() is not null
                && loop.animation.SequenceEqual(Art.Logo.Sparks.Frames))!;
            var shown = new HashSet<Sprite>();
            // Fifty frames are half a second, in which a running animation must show at least two
            // sprites.
            for (var frame = 0; frame < 50; frame++)
            {
                shown.Add(sparks.Require<Image>().Sprite!);
                RunFrames();
            }

            return shown.Count > 1;
        }
    }

    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(16, 9, false)]
    public void TheEndingSuitsTheScreenAndIsShownOnce(int across, int down, bool isNarrow)
    {
        Screen.Resize(Screen.FirstHeight * across / down, Screen.FirstHeight);
        Sights.Named("ending").Visit();
        var ending = GameOverScreen.Instance!;
        Assert.Same(isNarrow ? ending._ipad : ending._iphone, ending._background.Sprite);
        // The picture has to span the whole canvas in either shape.
        Assert.Equal(Canvas.Area.Width, ending._background.Rect.Area.Width, 0.01f);

        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFrames(2);
        // Going back to the menu scene must not bring the ending up again.
        Assert.Null(GameOverScreen.Instance);
    }
}
