namespace Skarnholt.Game;

/// <summary>Opens the pop-up of a level's stars.</summary>
public sealed class StarButton : Component
{
    public Level? data { get; set; }

    /// <summary>For the level that is being played.</summary>
    public static void ShowFromGameScene() => WakeShower()?.ShowInfoFromGameScene();

    public void Pressed()
    {
        if (data is not null)
        {
            WakeShower()?.ShowInfo(data);
        }
    }

    private static LevelSelectAchievementShower? WakeShower()
    {
        var shower = Find.First<AchievementCanvas>()?.Owner.Child(LevelSelectAchievementShower.ObjectName);
        shower?.Active = true;
        return shower?.Get<LevelSelectAchievementShower>();
    }
}
