namespace Skarnholt.Baker;

// For surfaces too large to be marked stroke by stroke.
internal sealed partial class Pen
{
    /// <summary>Repaints the last part with a pattern that moves with it: masonry, veins of lava.</summary>
    /// <param name="paint">Is given a point in the part's own space and the tone that the light gave it.</param>
    public void Surface(Func<Vector2, int, Color32> paint)
    {
        Matrix3x2.Invert(Snapped, out var toLocal);
        foreach (var ((x, y), tone) in lastTones)
        {
            raster[x, y] = paint(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toLocal), tone);
        }
    }
}
