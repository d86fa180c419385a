namespace Skarnholt.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class GravityController : Component;
