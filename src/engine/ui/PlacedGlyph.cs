namespace Skarnholt.Engine;

/// <summary>A letter of a laid-out text.</summary>
/// <param name="Pen">Its start on the baseline, from the label's pivot.</param>
/// <param name="Scale">Units to a pixel of the font.</param>
/// <param name="Tint">Multiplies the label's colour.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Scale, Color Tint)
{
    /// <summary>What the letter's picture covers.</summary>
    public Rect Area => AreaOf(Glyph.Face, Vector2.Zero);

    internal Rect AreaOf(Sprite sprite, Vector2 shift) => Rect.Between(
        Pen + (shift - sprite.Pivot) * Scale,
        Pen + (shift - sprite.Pivot + sprite.Region.Size) * Scale);
}
