namespace Skarnholt.Engine;

/// <summary>Puts pictures into a draw list, in the plane of one graphic.</summary>
internal readonly struct Brush(DrawList list, Matrix4x4 toWorld, Material material)
{
    public void Paint(Sprite sprite, Rect area, Color32 tint) =>
        Paint(sprite, new Rect(0, 0, sprite.Region.Width, sprite.Region.Height), area, tint);

    /// <param name="part">In pixels from the sprite's lower left corner.</param>
    public void Paint(Sprite sprite, Rect part, Rect area, Color32 tint)
    {
        var region = part with { X = sprite.Region.X + part.X, Y = sprite.Region.Max.Y - part.Max.Y };
        list.Add(Corners.Of(area.Min, area.Max, toWorld), sprite.Texture, region, tint, material);
    }
}
