namespace Skarnholt.Game;

/// <summary>The pop-up that tells how a level's three stars are earned.</summary>
public sealed class LevelSelectAchievementShower : Component
{
    /// <summary>The name of its object, a child of the <see cref="AchievementCanvas"/>.</summary>
    public const string ObjectName = "level Select achievement shower";

    public required List<AchievementVisualization> AchievementVisualizers { get; init; }

    public required Material greyScaleMaterial { get; init; }

    /// <summary>The pop-up is open while this image's object is active.</summary>
    public required Image PopUpBgrFade { get; init; }

    public required Label worldName { get; init; }

    public required Label levelName { get; init; }

    public required CurvedText levelNameCurved { get; init; }

    public void ShowInfo(Level data)
    {
        if (Open(data.LevelID))
        {
            (worldName.Text, levelName.Text) = (data.LevelName, data.LevelSubName);
        }
    }

    /// <summary>For the level that is being played.</summary>
    public void ShowInfoFromGameScene()
    {
        if (LevelManager.Instance is { } level && Open(level.LevelID))
        {
            (worldName.Text, levelNameCurved.Text) = (level.Title?.Text ?? "", level.SubTitle?.Text ?? "");
        }
    }

    public void RemoveInfo() => PopUpBgrFade.Owner.Active = false;

    private bool Open(int levelId)
    {
        if (AchievementManager.INSTANCE?.GetStarAchievements(levelId) is not { Count: Level.StarCount } stars)
        {
            Log.Warning("This level didn't have 3 level specific achievements - no info displayed");
            return false;
        }

        PopUpBgrFade.Owner.Active = true;
        levelNameCurved.FontSize = levelId switch
        {
            1 or 5 => 70,
            2 => 60,
            3 or 4 or 6 or 7 => 80,
            _ => levelNameCurved.FontSize,
        };
        foreach (var (visualizer, star) in AchievementVisualizers.Zip(stars))
        {
            visualizer.SetInLevelPopUp(star, greyScaleMaterial);
        }

        return true;
    }
}
