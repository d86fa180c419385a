namespace Skarnholt.Game;

/// <summary>Lists the plain achievements, then the stars by level. The entries are made at the first opening.</summary>
public sealed class AchievementScreen : Component
{
    public const int StarsPerLevel = 3;
    public const float LevelHeadingScale = 0.8f;

    /// <summary>How far the stars' heading lies below its anchor, in its own heights.</summary>
    public const float StarHeadingDrop = 3;

    /// <summary>How far a level's heading lies above the level's last star, in its own heights.</summary>
    private const float LevelHeadingRise = 4.6f;

    /// <summary>One for the heading of all the stars and one for the first level's.</summary>
    private const int SlotsBeforeStars = 2;

    /// <summary>Makes an image with an <see cref="AchievementVisualization"/>.</summary>
    public required Template EmblemPrefab { get; init; }

    public required Material GreyScaleMat { get; init; }

    /// <summary>Takes the entries.</summary>
    public required SceneObject parent { get; init; }

    public required Label levelSpecificText { get; init; }

    /// <summary>A heading for each group of stars, in the order of the levels.</summary>
    public required IReadOnlyList<Label> levelNameList { get; init; }

    public List<Image> achievements { get; } = [];

    public bool created { get; private set; }

    public GameState lastState { get; set; }

    public void Back() => GameConfig.SetState(lastState);

    protected override void WhenEnabled()
    {
        if (AchievementManager.INSTANCE is not { } manager)
        {
            return;
        }

        manager.checkProgressAndCollection();
        if (!created)
        {
            created = true;
            Create(manager.GetAllAchievements());
        }

        achievements.ForEach(entry => entry.Require<AchievementVisualization>().checkCompleted());
    }

    private void Create(IReadOnlyList<Achievement> all)
    {
        var plain = all.Where(each => !each.isStarAchievement).ToList();
        Log.Info($"{plain.Count} plain achievements");
        foreach (var (slot, achievement) in plain.Index())
        {
            AddEntry(achievement, slot);
        }

        var heading = levelSpecificText.Rect;
        Log.Info($"The stars' heading covers {heading.Area}");
        heading.AnchoredPosition = new Vector2(0, -StarHeadingDrop * heading.Area.Height);

        var stars = all.Where(each => each.isStarAchievement).OrderBy(star => star.Level);
        foreach (var (group, members) in stars.Chunk(StarsPerLevel).Index())
        {
            foreach (var (place, star) in members.Index())
            {
                AddEntry(star, plain.Count + SlotsBeforeStars + group * (StarsPerLevel + 1) + place);
            }

            if (members.Length == StarsPerLevel && group < levelNameList.Count)
            {
                PlaceAboveGroup(levelNameList[group].Rect, lastStar: achievements[^1].Rect);
            }
        }
    }

    private static void PlaceAboveGroup(UiRect heading, UiRect lastStar)
    {
        heading.Placement.LocalScale = new Vector3(LevelHeadingScale);
        heading.AnchoredPosition = lastStar.AnchoredPosition + new Vector2(0, LevelHeadingRise * heading.Area.Height);
    }

    private void AddEntry(Achievement achievement, int slot)
    {
        var entry = EmblemPrefab.Spawn();
        entry.Placement.SetParent(parent.Placement);
        entry.Placement.LocalScale = Vector3.One;
        achievements.Add(entry.Require<Image>());
        entry.Require<AchievementVisualization>().Set(achievement, slot, GreyScaleMat);
    }
}
