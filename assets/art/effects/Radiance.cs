namespace Skarnholt.Baker;

/// <summary>Shapes and washes of light that the effects share.</summary>
internal static class Radiance
{
    /// <summary>A round glow that thins out in dithered steps.</summary>
    public static Drawing Halo(int radius, Color32 color)
    {
        Color32[] steps = [.. new[] { 0.8f, 0.55f, 0.34f, 0.18f, 0.07f, 0 }.Select(opacity => color.Faded(opacity))];
        return Drawing.Centered(new Raster(2 * radius + 2, 2 * radius + 2, (x, y) =>
            Pigment.Banded(steps, new Vector2(x - radius - 0.5f, y - radius - 0.5f).Length() / radius, x, y, 0.6f)));
    }

    /// <summary>A star about the origin. Raggedness, from 0 to 1, shortens its points by chance.</summary>
    public static Shape Star(int points, float inner, float outer, float raggedness = 0) =>
        Shape.Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            var reach = i % 2 == 1 ? inner : float.Lerp(outer, inner, raggedness * Noise.Hash(i, points));
            return new Vector2(reach, 0).Turned(180f * i / points);
        }));

    /// <summary>A burning shape: a dark fringe, the bright body, and a white heart.</summary>
    public static void Blaze(Pen pen, Ramp ramp, Func<float, Shape> shapeOfWidth)
    {
        pen.Fill(shapeOfWidth(1), ramp.Dark.Faded(0.8f));
        pen.Fill(shapeOfWidth(0.72f), ramp.Mid);
        pen.Fill(shapeOfWidth(0.42f), Palette.White);
    }

    /// <summary>Rises from 0 to 1 and falls back, as t goes from 0 to 1.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * Maths.Clamp01(t));
}
