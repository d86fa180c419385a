namespace Skarnholt.Game;

/// <summary>A command, and the key that asks for it.</summary>
public readonly record struct CommandKey(Command Command, Key Key);
