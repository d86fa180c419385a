namespace Skarnholt.Engine;

/// <summary>Draws one sprite at its object's placement.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // A boss is built with his level, long before he is seen.
            if (value is not null && value.Texture != field?.Texture)
            {
                Graphics.Device.Prepare(value.Texture);
            }

            field = value;
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot. Colliders and children stay as they are.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    public override Rect? Bounds => Sprite is null ? null : CornersOf(Sprite).Bounds;

    protected internal override void Draw(DrawList list, Rect view) =>
        list.Add(CornersOf(Sprite!), Sprite!.Texture, Sprite.Region, Color, Material);

    internal Corners CornersOf(Sprite sprite)
    {
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        return Corners.Of(sprite.Bounds.Min * flip, sprite.Bounds.Max * flip, Placement.ToWorld);
    }
}
