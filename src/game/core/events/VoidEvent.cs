namespace Skarnholt.Game;

/// <summary>An event without an argument.</summary>
public sealed class VoidEvent : Listeners;
