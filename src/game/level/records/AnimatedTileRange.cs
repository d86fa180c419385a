namespace Skarnholt.Game;

/// <summary>Animates <paramref name="Range"/> tiles of a set, at <paramref name="Speed"/> frames a second.</summary>
public readonly record struct AnimatedTileRange(
    int Set, int Tile, int Range, float Speed, AnimType Type = AnimType.Loop);
