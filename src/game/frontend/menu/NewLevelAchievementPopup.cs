namespace Skarnholt.Game;

/// <summary>Marks the pop-up of a level's stars.</summary>
public sealed class NewLevelAchievementPopup : Component;
