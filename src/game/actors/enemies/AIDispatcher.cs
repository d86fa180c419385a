namespace Skarnholt.Game;

/// <summary>Marks a character that the level's triggers steer.</summary>
public sealed class AIDispatcher : CharacterDispatcher;
