namespace Skarnholt.Game;

/// <summary>On the title screen: has the achievements for playing on a certain day judged.</summary>
public sealed class CheckDateAchievements : Component
{
    protected override void WhenEnabled() => AchievementManager.INSTANCE?.Date();
}
