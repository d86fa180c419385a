/*
 * Checks the set-up and the global state that a run shares: GameConfig, the debug switch and the
 * back action. LoadMenu loads a scene that holds a new GameConfig each time, so calling it twice
 * shows what survives a reload. The back tests set a state first and then run the action, because
 * the state decides which button is clicked.
 */
namespace Skarnholt.Game.Tests;

public sealed class GameConfigTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstCopySetsTheRunUpAndOutlivesLaterOnes(bool developmentBuild)
    {
        App.IsDevelopmentBuild = developmentBuild;
        var first = LoadMenu();
        Assert.Same(first, LoadMenu());
        Assert.Equal((100, developmentBuild), (App.FrameRateCap, DebugEnabler.DebugMode));
    }

    [Fact]
    public void TheLastTapSwitchesDebugModeOnOnceAndForTheRun()
    {
        LoadMenu();
        List<bool> changes = [];
        DebugEnabler.OnDebugChange.Add(changes.Add);
        var target = new SceneObject("Logo").Add(new DebugEnabler { TapToActivate = 2 });
        target.Tap();
        Assert.False(DebugEnabler.DebugMode);

        target.Tap();
        // One tap more than the two that are needed. It must neither switch debug mode off nor
        // report a change, and the reload must not reset it.
        target.Tap();
        LoadMenu();
        Assert.True(DebugEnabler.DebugMode);
        Assert.Equal([true], changes);
    }

    [Fact]
    public void GoingBackClicksTheCurrentScreensNewestButtonOrQuitsFromTheMainScreen()
    {
        List<string> clicks = [];
        AddScreen("main", GameState.MainScreen);
        AddScreen("old options", GameState.Options);
        var options = AddScreen("options", GameState.Options);

        // No screen is registered for Credits, so going back neither clicks nor quits.
        GoBackFrom(GameState.Credits);
        GoBackFrom(GameState.Options);
        options.Destroy();
        RunFrames();
        // The newest options screen is gone, and the older one does not take its place: the list
        // of clicks stays at one entry.
        GoBackFrom(GameState.Options);
        Assert.False(App.IsQuitRequested);

        // The main screen has a button too, but quitting comes first and it is not clicked.
        GoBackFrom(GameState.MainScreen);
        Assert.True(App.IsQuitRequested);
        Assert.Equal(["options"], clicks);

        SceneObject AddScreen(string name, GameState state)
        {
            var screen = new SceneObject(name);
            var button = screen.Add<Button>();
            button.Clicked.Add(() => clicks.Add(name));
            screen.Add(new BackButtonEnabler { state = state, backButton = button });
            return screen;
        }

        static void GoBackFrom(GameState state)
        {
            GameConfig.SetState(state);
            GameConfig.RunBackAction();
        }
    }

    /// <summary>
    /// Case does not matter. Enum parsing in .NET also accepts numbers and lists with commas, so
    /// the last two rows make sure that these are refused with an error.
    /// </summary>
    [Theory]
    [InlineData("levelSELECT", GameState.LevelSelect, 0)]
    [InlineData("Nowhere", GameState.MainScreen, 1)]
    [InlineData("10", GameState.MainScreen, 1)]
    [InlineData("Game, Credits", GameState.MainScreen, 1)]
    public void OnlyTheNameOfAStateSetsIt(string text, GameState expected, int errors)
    {
        BackButtonEnabler.SetState(text);
        Assert.Equal((expected, errors), (GameConfig.state, TakeErrors().Count));
    }

    private static GameConfig LoadMenu()
    {
        Scenes.BuildList = [new("Menu", () => new SceneObject("Config").Add<GameConfig>())];
        Scenes.Load("Menu");
        // A second copy has to be gone once these frames have run, as the next line accepts just
        // one GameConfig.
        RunFrames();
        return Assert.Single(Find.All<GameConfig>());
    }
}
