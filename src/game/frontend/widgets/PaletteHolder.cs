namespace Skarnholt.Game;

/// <summary>Holds the palette that its scene shares.</summary>
public sealed class PaletteHolder : Singleton<PaletteHolder>
{
    public required Palette Palette { get; set; }
}
