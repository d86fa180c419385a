namespace Skarnholt.Baker;

/// <summary>A sheet of flame, for fires too big to be a few tongues.</summary>
internal static class Inferno
{
    private const float TongueSpacing = 11;

    private static readonly (Color32 Color, float Size)[] Layers =
    [
        (Pigment.Hex(0xc0281c), 1), (Pigment.Hex(0xf87418), 0.78f), (Pigment.Hex(0xffc038), 0.54f),
        (Pigment.Hex(0xfff4b8), 0.3f),
    ];

    /// <summary>Rises from a line, highest in its middle, and loops with the phase.</summary>
    /// <param name="drift">How far the tips are blown aside, in degrees clockwise.</param>
    public static void Paint(Pen pen, Vector2 from, Vector2 to, float height, float phase, float drift = 0)
    {
        if (height < 4)
        {
            return;
        }

        var count = (int)(Vector2.Distance(from, to) / TongueSpacing) + 2;
        foreach (var (color, size) in Layers)
        {
            for (var i = 0; i < count; i++)
            {
                var (along, own) = ((i + 0.5f) / count, phase + Noise.Hash(i, seed: 5));
                var length = height * (0.4f + 0.6f * Motion.Wave(along / 2)) * (0.85f + 0.25f * Motion.Wave(own));
                var girth = Math.Min(5 + height / 10, height / 2) * size;
                using var root = pen.At(Vector2.Lerp(from, to, along));
                var spine = Motion.Trail(length * size, 180, 180 + drift, own, 42);
                pen.Fill(Shape.Ribbon(spine, t => girth * Motion.Wave(0.14f + 0.36f * t) + 0.3f), color);
                if (size == 1)
                {
                    var spark = new Vector2(0, -height * (0.7f + 0.5f * (own % 1))).Turned(drift);
                    pen.Fill(Shape.Oval(spark.X, spark.Y, 1.6f - own % 1, 3 - own % 1 * 2), Layers[2].Color);
                }
            }
        }
    }
}
