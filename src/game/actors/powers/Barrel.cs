namespace Skarnholt.Game;

/// <summary>Marks the trigger of a barrel of mead.</summary>
public sealed class Barrel : Component;
