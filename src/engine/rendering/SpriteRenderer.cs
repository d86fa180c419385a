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

    private PlacedSprite placed;

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot. Colliders and children stay as they are.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    public override Rect? Bounds => Sprite is null ? null : Placed(Sprite).Bounds;

    protected internal override void Draw(DrawList list, Rect view) =>
        list.Add(Placed(Sprite!).Corners, Sprite!.Texture, Sprite.Region, Color, Material);

    internal Corners CornersOf(Sprite sprite) => Placed(sprite).Corners;

    /// <summary>Where the sprite lies in the world. Most stand still, so this is kept until something changes.</summary>
    private PlacedSprite Placed(Sprite sprite)
    {
        if (!placed.Shows(sprite, FlipX, FlipY, Placement.Version))
        {
            var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            var corners = Corners.Of(sprite.Bounds.Min * flip, sprite.Bounds.Max * flip, Placement.ToWorld);
            placed = new PlacedSprite(sprite, FlipX, FlipY, Placement.Version, corners, corners.Bounds);
        }

        return placed;
    }

    private readonly record struct PlacedSprite(
        Sprite? Sprite, bool FlipX, bool FlipY, int Version, Corners Corners, Rect Bounds)
    {
        public bool Shows(Sprite sprite, bool flipX, bool flipY, int version) =>
            ReferenceEquals(sprite, Sprite) && flipX == FlipX && flipY == FlipY && version == Version;
    }
}
