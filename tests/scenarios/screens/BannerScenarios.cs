/*
 * Checks the achievement banner's side effects and its lettering, and the blood markers of the
 * first level. The tests load a real scene, let it run briefly and then read the shared services,
 * such as Clock, AudioController and AchievementShower.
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
        // Confirms that the banner is up and its effects are on, so that leaving now really
        // interrupts it.
        Assert.True(Clock.Scale < 1 && AudioController.Instance!.lowPass);

        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFor(0.5);

        Assert.Equal((1, false), (Clock.Scale, AudioController.Instance!.lowPass));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryAchievementCanBePrintedWhole(bool inSwedish)
    {
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFrames(3);
        Localization.Language = inSwedish ? Swedish.Language : Localization.English;
        var shower = AchievementShower.Instance!;

        foreach (var each in AchievementManager.INSTANCE!.GetAllAchievements())
        {
            var title = $"#{each.listNumber} {Localization.Translate(each.NAME)}";
            var description = Localization.Translate(each.description);
            // The printer has a fixed number of letter places, so a text must fit them and must
            // not be empty.
            Assert.InRange(title.Length, 1, shower.AchievementGetPrinter!.letters.Count);
            Assert.InRange(description.Length, 1, shower.DescriptionPrinter!.letters.Count);
            // A space needs no sprite; any other sign without one would be missing from the
            // banner.
            Assert.DoesNotContain(title + description, sign => sign != ' ' && shower.GetSpriteFromChar(sign) is null);
        }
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
        // A stain lies half a unit below its marker, so cell (12, 4) gives (12, 3.5). The order
        // must match too.
        Assert.Equal(
            blood.Cells.Select(cell => new Vector2(cell.X, cell.Y - 0.5f)),
            stains.Select(each => each.Placement.Position2D));
        Assert.DoesNotContain(blood.Cells, steering.Cells.Contains);
    }
}
