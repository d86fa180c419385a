/*
 * Drives the debug tools through their on-screen buttons: the panel and its reset, chapter
 * completion and flying, and runs the glow test on a bare object. The panel tests set
 * App.IsDevelopmentBuild before they install the content and load a scene, then use Click, which
 * finds a widget by its object's name and works it with the pointer.
 */
using Skarnholt.Game;

namespace Skarnholt.Content.Tests;

/// <summary>The developers' tools, where the game puts them.</summary>
public sealed class DebugPanelTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePanelComesWithDebugModeAndOutlastsTheResetThatItOffers(bool developmentBuild)
    {
        App.IsDevelopmentBuild = developmentBuild;
        GameContent.Install();
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFor(1);
        Assert.Equal(developmentBuild, Widget("Debug") is not null);

        // Enabling debug mode brings the panel to other builds too, but without the level
        // unlocking that a development build offers.
        DebugEnabler.Enable();
        Preferences.SetInt("Anything", 1);
        Click("Debug");
        Assert.Equal(developmentBuild, Widget("Unlock levels") is not null);
        // Kept so that the old tab can be told from its successor: the reset must destroy this one
        // and leave a new one in its place.
        var tab = Widget("Debug")?.Owner;
        Click("Reset preferences");

        Assert.False(Preferences.HasKey("Anything"));
        Assert.False(tab.IsAlive());
        Assert.NotNull(Widget("Debug"));
    }

    [Fact]
    public void CompletingAChapterTurnsItsMedalsGoldAtOnce()
    {
        App.IsDevelopmentBuild = true;
        GameContent.Install();
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFor(1);
        Tap(Key.Enter);
        RunFor(1);
        var first = Find.All<ChapterUIElement>()[0];
        first.Open();
        RunFor(1);

        Click("Debug");
        Click("Complete chapter");
        Assert.True(first.IsComplete);
        Assert.All(first.Medals, medal => Assert.Equal(Art.Tablets.GoldMedal, medal.Sprite));
    }

    [Fact]
    public void TheWarriorFliesThroughGroundUntilHeIsMadeSolidAndFallsWhenHeLands()
    {
        App.IsDevelopmentBuild = true;
        GameContent.Install();
        GameContent.StartLevel(1);
        RunFor(1);
        Tap(Key.Enter);
        RunFor(0.5);
        var hero = Player.Instance!.Owner;
        var ground = hero.Placement.Position.Y;

        Click("Debug");
        Click("Fly");
        var start = hero.Placement.Position2D;
        Keyboard.Press(Key.W);
        RunFrames(8);
        Keyboard.Release(Key.W);
        // With W released he must hover; the 8 frames of flight took him up by 4, and half a
        // second of falling would show.
        RunFor(0.5);
        Assert.InRange(Vector2.Distance(start + new Vector2(0, 4), hero.Placement.Position2D), 0, 0.1f);
        Assert.False(hero.Require<CapsuleCollider>().Enabled);

        // He becomes solid while still under manual control, so that there is ground to catch him
        // when Keypad7 lets him go.
        Tap(Key.Keypad9);
        Assert.True(hero.Require<CapsuleCollider>().Enabled && hero.Require<CheatWexo>().manualControl);

        Tap(Key.Keypad7);
        RunFor(1.5);
        Assert.True(hero.Placement.Position.X > start.X + 2);
        Assert.InRange(hero.Placement.Position.Y, ground - 0.1f, ground + 1.1f);
    }

    [Fact]
    public void TheGlowTestGoesThroughItsStepsAndCleansUp()
    {
        var shown = new SceneObject("Shown");
        shown.Add<SpriteRenderer>();
        shown.Add<TestSpriteGlowBehaviour>();

        RunFor(2.25);
        Assert.True(shown.Require<SpriteGlow>() is { Enabled: true, OutlineWidth: 5, DrawOutside: true });

        RunFor(2);
        Assert.Null(shown.Get<SpriteGlow>());
    }

    private static void Click(string name)
    {
        // Frames run before the widget is looked up, so that a panel just opened is laid out, and
        // between press and release, so that both are noticed.
        RunFrames();
        Pointer.MoveTo(Widget(name)!.ScreenPoint);
        Pointer.Press();
        RunFrames();
        Pointer.Release();
        RunFrames(3);
    }

    private static UiRect? Widget(string name) => Find.All<UiRect>().Find(rect => rect.Owner.Name == name);
}
