namespace Skarnholt.TestPlayer;

/// <summary>What fills a part of one thin column of the level.</summary>
/// <param name="Damage">Only for a hazard.</param>
internal readonly record struct Stretch(Stuff Stuff, float Bottom, float Top, int Damage = 0);
