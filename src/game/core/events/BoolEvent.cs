namespace Skarnholt.Game;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : Listeners<bool>;
