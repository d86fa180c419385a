namespace Skarnholt.Engine;

/// <summary>
/// Enlarges pixel art sharply by any factor: each pixel stays a flat square, and only where two meet in one pixel
/// of the target are they mixed, by how much of it each covers.
/// </summary>
/// <remarks>
/// What the sprite shader's sharp sampling works out for each pixel from the picture's size and the slope of its
/// texture coordinates is given here once for the whole quad, which a renderer without a card draws faster.
/// </remarks>
internal sealed class Enlargement
{
    private static readonly Shader Shader = new("Enlargement", """
        // The picture's width and height in its pixels, and one over each.
        uniform vec4 grid;

        // The target's pixels to one of the picture's, across and up.
        uniform vec4 scale;

        vec4 shade()
        {
            vec2 pixel = uv * grid.xy;
            vec2 seam = floor(pixel + 0.5);
            vec2 offset = clamp((pixel - seam) * scale.xy, -0.5, 0.5);
            return textureLod(picture, (seam + offset) * grid.zw, 0.0);
        }
        """);

    private readonly Material opaque = new("Enlargement", Shader, Blend.Opaque);
    private readonly Material seeThrough = new("Enlargement", Shader);

    /// <summary>The material that draws this part of the picture over this part of the target.</summary>
    /// <param name="isOpaque">Whether the picture covers all it is drawn over.</param>
    public Material For(RenderTexture picture, Rect region, Rect viewport, bool isOpaque)
    {
        var material = isOpaque ? opaque : seeThrough;
        material.Vectors["grid"] = new(picture.Width, picture.Height, 1f / picture.Width, 1f / picture.Height);
        var scale = viewport.Size / region.Size;
        material.Vectors["scale"] = new(scale, 0, 0);
        return material;
    }
}
