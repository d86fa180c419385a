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

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillShape FillShape { get; set; }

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

        if (FillShape == FillShape.Radial && Fill < 1)
        {
            DrawSector(brush, sprite, area, tint);
        }
        else if (sprite.Border > 0)
        {
            NineSlice.Draw(brush, sprite, area with { Width = area.Width * Fill }, tint);
        }
        else
        {
            var part = new Rect(0, 0, sprite.Region.Width * Fill, sprite.Region.Height);
            brush.Paint(sprite, part, area with { Width = area.Width * Fill }, tint);
        }
    }

    // In runs of whole units, so that the sector's edge is stepped like the art around it.
    private void DrawSector(in Brush brush, Sprite sprite, Rect area, Color32 tint)
    {
        var cells = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
        var (toSprite, toArea) = (sprite.Region.Size / cells, area.Size / cells);
        for (var y = 0; y < cells.Y; y++)
        {
            var runStart = 0;
            for (var x = 0; x <= cells.X; x++)
            {
                if (x < cells.X && IsInSector(new Vector2(x + 0.5f, y + 0.5f) - cells / 2))
                {
                    continue;
                }

                if (x > runStart)
                {
                    var (min, max) = (new Vector2(runStart, y), new Vector2(x, y + 1));
                    var run = Engine.Rect.Between(area.Min + min * toArea, area.Min + max * toArea);
                    brush.Paint(sprite, Engine.Rect.Between(min * toSprite, max * toSprite), run, tint);
                }

                runStart = x + 1;
            }
        }
    }

    private bool IsInSector(Vector2 fromCenter) => (MathF.Atan2(fromCenter.X, fromCenter.Y) / MathF.Tau + 1) % 1 < Fill;
}
