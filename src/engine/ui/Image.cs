namespace Skarnholt.Engine;

/// <summary>
/// A sprite stretched over its rectangle, or a plain colour if it has none. A sprite with a border is a frame: its
/// corners keep their size, and its edges and middle repeat.
/// </summary>
public class Image : Graphic
{
    public Image() => IsPointerTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The share that shows, from the left edge, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Sizes the rectangle so that a pixel of the sprite is a unit of the canvas.</summary>
    public void UseNativeSize()
    {
        if ((OverrideSprite ?? Sprite) is { } sprite)
        {
            var middle = (Rect.Anchors.Min + Rect.Anchors.Max) / 2;
            (Rect.Anchors, Rect.Size) = (new Anchors(middle, middle), sprite.Region.Size);
        }
    }

    private protected override void Draw(in Brush brush, Rect area, Color tint)
    {
        var sprite = OverrideSprite ?? Sprite ?? Sprite.Blank;
        if (Fill == 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (sprite.Border > 0)
        {
            NineSlice.Draw(brush, sprite, area with { Width = area.Width * Fill }, tint);
        }
        else
        {
            var part = new Rect(0, 0, sprite.Region.Width * Fill, sprite.Region.Height);
            brush.Paint(sprite, part, area with { Width = area.Width * Fill }, tint);
        }
    }
}
