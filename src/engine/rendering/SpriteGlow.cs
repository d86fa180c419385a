namespace Skarnholt.Engine;

/// <summary>Lights the outline of the sprite on its object.</summary>
public sealed class SpriteGlow : Renderer
{
    private const int Directions = 8;
    private const string GlowUniform = "glow";

    // The uniform holds the brightness, and the width of the inner rim. Without a rim the whole silhouette is lit.
    private static readonly Shader Outline = new("Outline", """
        uniform vec4 glow;
        float cover(float x, float y) { return sharp(uv + vec2(x, y) * glow.y * texel).a; }
        vec4 shade()
        {
            float core = glow.y > 0.0 ? min(min(cover(1, 0), cover(-1, 0)), min(cover(0, 1), cover(0, -1))) : 0.0;
            return max(cover(0, 0) - core, 0.0) * vec4(tint.rgb * glow.x, tint.a);
        }
        """);

    private SpriteRenderer? outlined;

    public SpriteGlow() => Material = new Material(nameof(SpriteGlow), Outline);

    /// <summary>In the sprite's own pixels; 0 for no glow.</summary>
    public float OutlineWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Around the silhouette. Otherwise over its rim.</summary>
    public bool DrawOutside { get; set; }

    public override Rect? Bounds =>
        OutlineWidth > 0 && outlined is { Enabled: true, Sprite: { } sprite, Bounds: { } inner }
            ? Rect.Around(inner.Center, inner.Size + new Vector2(2 * OutlineWidth / sprite.PixelsPerUnit))
            : null;

    protected internal override void WhenCreated()
    {
        base.WhenCreated();
        outlined = Require<SpriteRenderer>();
    }

    protected internal override void EachLateFrame() =>
        (SortingLayer, Order) = (outlined!.SortingLayer, outlined.Order + (DrawOutside ? -1 : 1));

    protected internal override void Draw(DrawList list, Rect view)
    {
        var sprite = outlined!.Sprite!;
        var flip = new Vector2(outlined.FlipX ? -1 : 1, outlined.FlipY ? -1 : 1);
        Material.Vectors[GlowUniform] = new Vector4(Brightness, DrawOutside ? 0 : OutlineWidth, 0, 0);

        // Outside, shifted silhouettes lie behind the sprite: a larger quad would show its neighbours in the atlas.
        var (copies, reach) = DrawOutside ? (Directions, OutlineWidth / sprite.PixelsPerUnit) : (1, 0);
        for (var i = 0; i < copies; i++)
        {
            var shift = new Vector2(reach, 0).Turned(360f * i / copies);
            var (min, max) = (sprite.Bounds.Min * flip + shift, sprite.Bounds.Max * flip + shift);
            list.Add(Corners.Of(min, max, Placement.ToWorld), sprite.Texture, sprite.Region, Color, Material);
        }
    }
}
