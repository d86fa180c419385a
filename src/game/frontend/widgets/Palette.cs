namespace Skarnholt.Game;

/// <summary>The colours from which the interface is tinted: at least <see cref="Size"/> of them.</summary>
public sealed record Palette(IReadOnlyList<Color> colors)
{
    public const int Size = 5;
}
