namespace Skarnholt.TestPlayer;

/// <summary>A closed outline in the world, and what fills it.</summary>
/// <param name="Damage">Only for a hazard.</param>
internal readonly record struct Shape(Vector2[] Outline, Stuff Stuff, int Damage);
