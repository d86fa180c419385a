namespace Skarnholt.Engine;

/// <summary>One letter of a font. Both sprites have their pivot where the pen stands on the baseline.</summary>
/// <param name="Halo">The letter grown by a pixel all round, to be drawn under it as an outline.</param>
/// <param name="Advance">How far the pen moves on, in pixels.</param>
public sealed record Glyph(Sprite Face, Sprite Halo, int Advance);
