namespace Skarnholt.Game;

/// <summary>An event that carries a <see cref="Command"/>.</summary>
public sealed class CommandEvent : Listeners<Command>;
