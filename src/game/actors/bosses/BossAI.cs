namespace Skarnholt.Game;

/// <summary>Marks an object as a boss.</summary>
public sealed class BossAI : Component;
