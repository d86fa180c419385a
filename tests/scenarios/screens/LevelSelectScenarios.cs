/*
 * Walks the menus by key and click, from main screen through chapters and levels into play, and
 * checks what is open, what starts and what Escape closes. Stored progress is written to
 * Preferences before OpenMenu loads the menu scene. Press then gives each key a second to take
 * effect, and the tests read the result from the UI elements and from static state such as
 * GameConfig.state and LevelManager.Instance.
 */
namespace Skarnholt.Scenarios;

public sealed class LevelSelectScenarios : ScenarioTest
{
    public LevelSelectScenarios() => GameContent.Install();

    /// <summary>
    /// Looked up at each use, so it follows the screen now shown. Tests rely on the order, with the
    /// chapter's first level at index 0.
    /// </summary>
    private static List<LevelUIElement> Tiles => Find.All<LevelUIElement>();

    private static bool StarsAreShown => Find.First<LevelSelectAchievementShower>()!.PopUpBgrFade.Owner.Active;

    /// <summary>
    /// A level opens when the one before it is done, and a chapter when the one before it is
    /// complete. Levels 1 and 3 alone leave the second chapter locked, while 4, 5 and 6 open the
    /// third though the second is still locked.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "open locked locked locked", "Start Locked Locked")]
    [InlineData(new[] { 1, 3 }, "open locked locked locked", "Completed! Continue... Completed!")]
    [InlineData(new[] { 4, 5, 6 }, "open locked open locked", "Start Locked Locked")]
    public void WhatIsDoneOpensWhatFollowsIt(int[] done, string chapters, string levels)
    {
        Array.ForEach(done, id => Preferences.SetInt(Catalogue.Find(id)!.LevelName, 1));
        OpenMenu();
        // The first Enter leads to the chapters, the second into the first chapter's levels.
        Press(Key.Enter, Key.Enter);

        Assert.Equal(chapters.Split(), Find.All<ChapterUIElement>().Select(tile => tile.Locked ? "locked" : "open"));
        Assert.Equal(levels.Split(), Tiles.Select(tile => tile.Completed.Text));
    }

    [Fact]
    public void EnterAloneLeadsFromEachLevelToTheNextWithItsSongAndAFreshRun()
    {
        OpenMenu();
        foreach (var level in Catalogue.Levels)
        {
            // Allows up to four presses, and stops as soon as a level exists. This needs the
            // previous level to be gone, which LeaveAsWon sees to.
            for (var presses = 0; LevelManager.Instance is null; presses++)
            {
                Assert.True(presses < 4, $"Enter does not lead to {level.LevelName}");
                // Set before each press, so that finding it false in the level proves that the
                // start cleared it.
                Player.HasDiedOnce = true;
                Press(Key.Enter);
            }

            var chapter = MenuController.LastChapter!;
            Assert.Equal(level.LevelID, LevelManager.Instance.LevelID);
            // CurrentLevelId is an index into the chapter's lists of levels and songs, not a
            // LevelID.
            Assert.Same(level, chapter.Levels[LevelSelectUI.CurrentLevelId]);
            Assert.Same(chapter.Songs[LevelSelectUI.CurrentLevelId], AudioController.Instance!.Source.Clip);
            Assert.True(AudioController.Instance.Source.IsPlaying);
            Assert.False(Player.HasDiedOnce);
            LeaveAsWon();
        }
    }

    [Fact]
    public void ALockedTileAndAnyClickAfterTheChoiceStartNothing()
    {
        // With the first level done the second is open too, so its click below is refused because
        // a choice was made, not because it is locked.
        Preferences.SetInt("Midgard I", 1);
        OpenMenu();
        Press(Key.Enter, Key.Enter);
        Tiles[2].Play();
        Assert.Equal(GameState.LevelSelect, GameConfig.state);

        Tiles[0].Play();
        Tiles[1].Play();
        RunFor(0.5);
        Assert.Null(LevelManager.Instance);
        Press(Key.Escape);
        Assert.Equal(1, LevelManager.Instance!.LevelID);
    }

    /// <summary>
    /// A stored 3 opens three levels and marks the two before the last as done. A stored 99 is held
    /// to the map's six, all of them done.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 3, 2, 1)]
    [InlineData(99, 6, 6, 1)]
    public void TheMapOpensAsManyLevelsAsAreStoredAndNoMoreThanItHas(int stored, int open, int done, int cleared)
    {
        Preferences.SetInt(LevelSelectManager.UNLOCKED_LEVEL_KEY, stored);
        OpenMenu();
        AchievementManager.INSTANCE!.GetStarAchievements(1)[0].completed = true;
        var map = Find.First<LevelSelectManager>()!;
        // Run again because the star was completed after the menu had opened. With nothing
        // unlocked, that star must still not show.
        map.UnlockLevels();

        Assert.Equal(open, map.levels.Count(level => level.IsPointerTarget));
        Assert.Equal(done, map.levelCompleteTexts.Count(label => label.Color == Color.White));
        Assert.Equal(cleared, map.starIconsUnderLevels.Count(icon => icon.Sprite == map.ClearedStar));
    }

    [Fact]
    public void AMapWithNoLevelOpenStartsNoneOfThem()
    {
        Preferences.SetInt(LevelSelectManager.UNLOCKED_LEVEL_KEY, 0);
        // Must be set before the menu loads, so that it opens on the map itself.
        LevelSelectManager.StartInLevelSelect = true;
        OpenMenu();
        Press(Key.Enter);
        Assert.Null(LevelManager.Instance);
    }

    [Fact]
    public void EscapeClosesOneScreenAtATime()
    {
        LevelSelectManager.StartInLevelSelect = true;
        MenuController.LastChapter = Catalogue.Chapters[0].Data;
        OpenMenu();
        var map = Find.First<LevelSelectManager>()!.LevelSelect;
        map.GetInChildren<StarButton>()!.Require<Button>().Press();
        Assert.True(StarsAreShown);

        Press(Key.Escape);
        Assert.Equal((false, true), (StarsAreShown, map.Active));
        Press(Key.Escape);
        Assert.Equal((false, GameState.ChapterSelect), (map.Active, GameConfig.state));
        Press(Key.Escape);
        // The last Escape goes back to the main screen and must not also quit the program.
        Assert.Equal((GameState.MainScreen, false), (GameConfig.state, App.IsQuitRequested));
    }

    [Fact]
    public void ClosingTheStarsInALevelLeavesItPaused()
    {
        GameContent.StartLevel(2);
        RunFor(1);
        Press(Key.Enter, Key.Escape);
        StarButton.ShowFromGameScene();
        Assert.Equal("Wolf Wood", Find.First<LevelSelectAchievementShower>()!.levelNameCurved.Text);

        Press(Key.Escape);
        // The Escape that closes the stars must not reach the pause below and set the clock going.
        Assert.Equal((false, 0), (StarsAreShown, Clock.Scale));
    }

    private static void OpenMenu()
    {
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFor(1);
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            RunFor(1);
        }
    }

    /// <summary>
    /// Leaves by the exit that fits the kind of level: a LevelHandler has its own, other levels use
    /// ExitToMenu. The second afterwards lets the menu return before the next key.
    /// </summary>
    private static void LeaveAsWon()
    {
        if (LevelManager.Instance is Game.NewWorld.LevelHandler prebuilt)
        {
            prebuilt.QuelmarkExit();
        }
        else
        {
            LevelManager.Instance!.ExitToMenu();
        }

        RunFor(1);
    }
}
