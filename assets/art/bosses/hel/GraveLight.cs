namespace Skarnholt.Baker;

/// <summary>Hel's green magic: the souls that guard her, and the light in which her dead rise.</summary>
internal static class GraveLight
{
    private const int SoulsInRing = 4;

    private static readonly Ramp Green = Palette.Ghost;
    private static readonly Ramp Pallor = new(0x48c088, 0xb0f8c8, 0xecfff0);

    /// <summary>A shell of light with three rings of souls. In a loop each soul takes the next one's place.</summary>
    public static Drawing Ward(float phase) => Pen.Draw(226, pen =>
    {
        using var middle = pen.At(0, -106);
        var shell = Shape.Oval(0, 0, 72, 104);
        pen.Fill(shell, Green.Mid.Faded(0.1f));
        pen.Fill(shell - Shape.Oval(0, 0, 64, 98), Green.Mid.Faded(0.25f + 0.08f * Motion.Wave(phase)));
        pen.Line(shell, Green.Light.Faded(0.8f), 1.5f);
        foreach (var (height, radius, way) in new[] { (-22, 74, 1), (26, 74, -1), (70, 56, 1) })
        {
            for (var i = 0; i < SoulsInRing; i++)
            {
                var turn = way * (i + phase) / SoulsInRing + height / 90f;
                var (across, near) = (Motion.Wave(turn), Motion.Wave(turn + 0.25f));
                using (pen.At(radius * across, height + 12 * near + 10 * way * across))
                using (pen.Scaled(1.05f + 0.35f * near, 1.05f + 0.35f * near))
                {
                    Wraith(pen, 90 * way * near, phase);
                }
            }
        }
    });

    /// <summary>A ring opens on the ground and a column of flame stands in it, highest half way through.</summary>
    public static Drawing Column(float t) => Pen.Draw(140, pen =>
    {
        var strength = Radiance.Swell(0.06f + 0.9f * t);
        var radius = 14 + 22 * MathF.Sqrt(strength);
        pen.Fill(Shape.Oval(0, 0, radius, 5), Green.Dark.Faded(0.8f));
        pen.Line(Shape.Oval(0, 0, radius, 5), Green.Light, 2);
        for (var i = 0; i < 9; i++)
        {
            var x = (i - 4) * radius / 5;
            var flicker = 0.7f + 0.3f * Motion.Wave(2 * t + i * 0.37f);
            var height = strength * strength * (50 + 60 * Radiance.Swell(i / 8f)) * flicker;
            using (pen.At(x, 0))
            {
                var spine = Motion.Trail(height + 4, 180, 180, 2 * t + i * 0.3f, 16);
                pen.Fill(Shape.Ribbon(spine, along => 7 * (1 - along)), Green.Mid.Faded(0.35f));
                pen.Fill(Shape.Ribbon(spine[..6], along => 2 * (1 - along)), Green.Light.Faded(0.8f));
                pen.Fill(Shape.Disc(0, -125 * ((t + Noise.Hash(i)) % 1), 1.8f * strength), Green.Light);
            }
        }
    });

    /// <summary>A wailing skull, its tail trailing at a pen angle.</summary>
    public static void Wraith(Pen pen, float tailAngle, float phase)
    {
        var tail = Motion.Trail(30, tailAngle, tailAngle, phase, 40);
        pen.Fill(Shape.Ribbon(tail, along => 7 * (1 - along)), Green.Mid.Faded(0.65f));
        pen.Part(Shape.Disc(0, -1, 7) + Shape.Box(-4, 2, 8, 7, 2), Pallor);
        pen.Fill(Shape.Disc(-3, -1, 2) + Shape.Disc(3, -1, 2) + Shape.Oval(0, 5, 1.5f, 2.2f), Green.Deep);
    }
}
