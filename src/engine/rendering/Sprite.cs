namespace Skarnholt.Engine;

/// <summary>A region of a texture, with the point that sits on its object's position.</summary>
/// <param name="region">In pixels from the texture's top left corner.</param>
/// <param name="pivot">In pixels from the region's lower left corner.</param>
public sealed class Sprite(string name, Texture texture, Rect region, Vector2 pivot, float pixelsPerUnit)
{
    /// <summary>A white square of one unit, to be tinted and stretched.</summary>
    public static Sprite Blank { get; } = new("Blank", Texture.White, Rect.Unit, new Vector2(0.5f), 1);

    public string Name => name;

    public Texture Texture => texture;

    public Rect Region => region;

    public Vector2 Pivot => pivot;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The pixels along each edge that keep their size when an interface image is stretched.</summary>
    public int Border { get; init; }

    /// <summary>What the sprite covers, in units from its pivot.</summary>
    public Rect Bounds { get; } = Rect.Between(-pivot / pixelsPerUnit, (region.Size - pivot) / pixelsPerUnit);

    /// <summary>Its pixels, as the graphics device has them. Slow: the whole texture is read back.</summary>
    public Picture ReadPixels()
    {
        var copy = new RenderTexture(texture.Width, texture.Height);
        Graphics.Device.Copy(texture, copy);
        var whole = copy.ReadPixels();
        copy.Release();
        return whole.Crop(region);
    }

    public override string ToString() => name;
}
