namespace Skarnholt.Game;

/// <summary>A button's way to take back every achievement.</summary>
public sealed class ResetAchievements : Component
{
    public void Pressed() => AchievementManager.INSTANCE?.ResetAllAchievements();
}
