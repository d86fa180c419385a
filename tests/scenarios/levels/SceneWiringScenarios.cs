/*
 * Checks what a scene load sets up and clears away, and the limits of map and view that hold in a
 * built level. The constructor installs the content, and Start then loads a level and runs three
 * frames so that its objects are in place before a test touches them.
 */
using Tesselvane;

namespace Skarnholt.Scenarios;

public sealed class SceneWiringScenarios : ScenarioTest
{
    public SceneWiringScenarios() => GameContent.Install();

    [Fact]
    public void ContestsFindALevelAtItsIdPlusTwoWhateverWasPlayedBefore()
    {
        Start(level: 7);
        foreach (var level in Catalogue.Levels.Where(level => level.LevelID <= 7))
        {
            // Scene indices run two ahead of level ids, so level 1 is scene 3 and level 7 is scene
            // 9.
            Scenes.Load(level.LevelID + 2);
            RunFrames(2);
            Assert.Equal(level.LevelID, LevelManager.Instance!.LevelID);
        }
    }

    [Fact]
    public void ASceneInheritsNeitherPauseNorTilesNorSecondServices()
    {
        Start(level: 7);
        // Makes sure that there are tiles to inherit; the pause and the low pass are then set by
        // hand for the same reason.
        Assert.Contains(Tile.Colliders, blocks => blocks.Count > 0);
        (Clock.Scale, AudioController.Instance!.lowPass) = (0, true);

        Start(level: 1);

        Assert.Equal((1, false), (Clock.Scale, Assert.Single(Find.All<AudioController>()).lowPass));
        Assert.All(Tile.Colliders, Assert.Empty);
        Assert.Equal(Songs.DawnRaid, AudioController.Instance.Source.Clip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void FallingOutOfTheMapKillsEvenAProtectedWarrior(int level)
    {
        Start(level);
        var health = Player.Instance!.Require<CharacterHP>();
        health.IsInvulnerable = true;
        // Just below the map's lower edge, where the fall must kill despite the invulnerability
        // set above.
        health.Placement.Position2D = new Vector2(200, -1.6f);
        RunUntil(() => health.IsDead, within: 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void RunningLeftHeStaysInViewAndTheViewInTheMap(int level)
    {
        Start(level);
        Tap(Key.Enter);
        RunFor(0.5);
        Tap(Key.Z);
        RunFor(5);
        var view = Camera.Main!.ViewAt(0);
        // The view must stop with its left edge at 0, the map's own edge, instead of following him
        // past it.
        Assert.Equal(0, view.Min.X, 0.01f);
        Assert.True(view.Contains(Player.Instance!.Placement.Position2D));
    }

    [Fact]
    public void ADoubleJumpLeavesTheGroundWellInView()
    {
        Start(level: 1);
        Tap(Key.Enter);
        RunFor(0.5);
        var (warrior, standing) = (Player.Instance!.Placement, Player.Instance.Placement.Position.Y);
        for (var jump = 0; jump < 2; jump++)
        {
            Keyboard.Press(Key.Space);
            RunFor(0.4);
            // The key must be up for some frames before the next press, or the second jump would
            // not be a new press.
            Keyboard.Release(Key.Space);
            RunFrames();
        }

        RunFor(0.15);

        Assert.InRange(warrior.Position.Y - standing, 4, 7);
        Assert.InRange(standing - Camera.Main!.ViewAt(0).Min.Y, 3.2f, 5);
    }

    private static void Start(int level)
    {
        GameContent.StartLevel(level);
        RunFrames(3);
    }
}
