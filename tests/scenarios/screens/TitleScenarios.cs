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
        RunFor(3);
        Assert.True(play.IsAlive());
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void TheKeyThatSkipsTheLogoDoesNothingOnTheTitle(Key key)
    {
        Launch();
        Keyboard.Press(key);
        RunFor(0.2);
        Assert.NotNull(Choice("Play"));
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void EnterAloneLeadsIntoTheFirstLevel()
    {
        Launch();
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
            Assert.False(DebugEnabler.DebugMode);
            Click($" v.{App.Version}");
        }

        Assert.True(DebugEnabler.DebugMode);
        Visitor.Tap(Key.Escape);
        Assert.True(App.IsQuitRequested);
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
        Assert.Equal(Canvas.Area.Width, ending._background.Rect.Area.Width, 0.01f);

        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFrames(2);
        Assert.Null(GameOverScreen.Instance);
    }
}
