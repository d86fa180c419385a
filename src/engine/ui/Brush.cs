namespace Skarnholt.Engine;

/// <summary>Puts pictures into a draw list, in the plane of one graphic.</summary>
/// <param name="clip">In that plane. What lies outside it is cut off.</param>
/// <param name="warp">Moves every corner within that plane.</param>
internal readonly struct Brush(
    DrawList list, Matrix4x4 toWorld, Material material, Rect? clip, Func<Vector2, Vector2>? warp)
{
    public void Paint(Sprite sprite, Rect area, Color32 tint) =>
        Paint(sprite, new Rect(0, 0, sprite.Region.Width, sprite.Region.Height), area, tint);

    /// <param name="part">In pixels from the sprite's lower left corner.</param>
    public void Paint(Sprite sprite, Rect part, Rect area, Color32 tint)
    {
        if (clip is { } window)
        {
            var shown = area.Within(window);
            if (shown.Width == 0 || shown.Height == 0)
            {
                return;
            }

            var scale = part.Size / area.Size;
            part = Rect.Between(part.Min + (shown.Min - area.Min) * scale, part.Max + (shown.Max - area.Max) * scale);
            area = shown;
        }

        var region = part with { X = sprite.Region.X + part.X, Y = sprite.Region.Max.Y - part.Max.Y };
        var (left, bottom, right, top) = (area.X, area.Y, area.Max.X, area.Max.Y);
        var corners = new Corners(Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));
        list.Add(corners, sprite.Texture, region, tint, material);
    }

    private Vector3 Corner(float x, float y)
    {
        var point = new Vector2(x, y);
        return Vector3.Transform((warp?.Invoke(point) ?? point).WithZ(0), toWorld);
    }
}
