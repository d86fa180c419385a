namespace Skarnholt.Game;

/// <summary>Marks a level's button on the level map.</summary>
public sealed class NewLevelUIElement : Component;
