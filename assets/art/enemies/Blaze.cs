namespace Skarnholt.Baker;

/// <summary>The fire that creatures wear: tongues that melt into one body, hottest at its core.</summary>
internal static class Blaze
{
    public static readonly Ramp Hot = Ramp.Of(0x701018, 0xe8401c, 0xff9420, 0xffdc50, 0xfffcd8);

    /// <summary>Each tone's share of a tongue's size, from the rim inward.</summary>
    private static readonly float[] Layers = [1, 0.84f, 0.6f, 0.36f];

    /// <param name="angle">Where the tips point: 180 is up, 90 behind.</param>
    public static void Paint(Pen pen, Ramp ramp, float angle, float phase, params Tongue[] tongues)
    {
        foreach (var (layer, share) in Layers.Index())
        {
            foreach (var (index, tongue) in tongues.Index())
            {
                var own = phase + index * 0.37f;
                var length = tongue.Length * share * (1 + 0.16f * Motion.Wave(own));
                var spine = Motion.Trail(length, angle + tongue.Flare, angle + tongue.Flare / 3, own, 48);
                var radius = tongue.Radius * share;
                using var atRoot = pen.At(tongue.X, tongue.Y);
                pen.Fill(Shape.Ribbon(spine, t => radius * (1 - t) * (1 + 0.4f * t)), ramp[layer + 1]);
                pen.Fill(Shape.Disc(0, 0, radius), ramp[layer + 1]);
            }
        }

        var rise = phase - MathF.Floor(phase);
        var spark = new Vector2(4, tongues[0].Length * (0.85f + 0.5f * rise)).Turned(angle);
        pen.Fill(Shape.Disc(tongues[0].X + spark.X, tongues[0].Y + spark.Y, 1.5f - 0.8f * rise), ramp.Light);
    }

    /// <summary>A crack with molten rock in it.</summary>
    public static void Vein(Pen pen, Shape line)
    {
        pen.Inlay(line.Stroked(2.6f), Palette.Red);
        pen.Inlay(line.Stroked(1.2f), Hot with { Deep = Hot.Mid, Dark = Hot.Mid, Mid = Hot.Light });
    }

    /// <param name="Flare">How far it leans out from the others, in degrees.</param>
    public readonly record struct Tongue(float X, float Y, float Length, float Radius, float Flare = 0);
}
