/*
 * Runs a level with its real content to check two side effects: that a banner's slow motion and
 * muffled music end with the level, and that blood markers become stains without steering enemies.
 */
namespace Skarnholt.Scenarios;

public sealed class BannerScenarios : ScenarioTest
{
    public BannerScenarios() => GameContent.Install();

    [Fact]
    public void LeavingALevelUnderABannerLeavesSlowMotionAndMuffledMusicBehind()
    {
        GameContent.StartLevel(1);
        RunFor(0.1);
        AchievementShower.Instance!.AddAchievement(new Achievement { NAME = "Feat" });
        RunFor(0.4);
        Assert.True(Clock.Scale < 1 && AudioController.Instance!.lowPass);

        // The menu is loaded while the banner still holds the slow motion and the filter, so
        // leaving the level has to undo both.
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFor(0.5);

        Assert.Equal((1, false), (Clock.Scale, AudioController.Instance!.lowPass));
    }

    [Fact]
    public void BloodMarkersStainTheGroundAndAreNoMarkersForEnemies()
    {
        GameContent.StartLevel(1);
        RunFor(0.1);
        var blood = Find.First<BloodEffectSpawner>()!.tilemap!;
        var steering = Find.First<AITriggers>()!.Require<TileGrid>();
        var stains = Find.All<SpriteRenderer>().Where(each => each.Sprite == Art.Stains.Blood);

        Assert.NotEmpty(blood.Cells);
        // A stain lies half a unit below its cell, so cell (4, 2) gives (4, 1.5). The order of the
        // two sequences must match as well.
        Assert.Equal(blood.Cells.Select(cell => new Vector2(cell.X, cell.Y - 0.5f)), stains.Select(each => each.Placement.Position2D));
        Assert.DoesNotContain(blood.Cells, steering.Cells.Contains);
    }
}
