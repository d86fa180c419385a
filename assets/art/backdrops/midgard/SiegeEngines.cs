namespace Skarnholt.Baker;

/// <summary>The besiegers and their engines, dark against the fires. Each has its pivot at its foot.</summary>
internal sealed class SiegeEngines(Ramp timber)
{
    /// <param name="flicker">The phase of the fire in its sling, which repeats after one turn.</param>
    public Drawing Trebuchet(float flicker) => Pen.Draw(220, pen =>
    {
        Beams(pen, "M-46 30 L0 -104 L46 30 M0 -104 V30 M-24 -36 H24 M-36 0 L14 -66 M36 0 L-14 -66", 5);
        pen.Part(Shape.Limb(new(26, -82), new(-76, -172), 4.5f, 1.5f), timber, Finish.Flat, outlined: false);
        pen.Line("M-76 -172 Q-84 -150 -98 -140 M26 -82 L14 -64 M26 -82 L40 -64", timber.Mid, 1.5f);
        pen.Part("M10 -66 H44 L48 -38 Q27 -30 6 -38 Z", timber, Finish.Hair, outlined: false);
        pen.Part(Shape.Disc(0, -104, 6), timber, outlined: false);
        using var sling = pen.At(-99, -133);
        Flames.Paint(pen, 13, 20, flicker % 1, Palette.Fire);
    });

    /// <summary>A siege tower, hung with hides, its bridge half lowered, and lamplight in its loopholes.</summary>
    public Drawing Belfry(float flicker) => Pen.Draw(220, pen =>
    {
        pen.Part("M-25 -86 L-21 -158 H21 L25 -86 Z", timber, Finish.Hair, outlined: false);
        Beams(pen,
            "M-34 30 L-21 -170 M34 30 L21 -170 M-26 -86 L29 -42 H-29 L26 -86 H-26 M-29 -42 L32 4 M29 -42 L-32 4", 4);
        Beams(pen, "M22 -126 L54 -160 M-24 -124 H24", 5);
        pen.Part("M-29 -166 L0 -192 L29 -166 Z", timber, Finish.Mail, outlined: false);
        pen.Line("M22 -166 L54 -160", timber.Mid);
        pen.Fill(Shape.Box(-10, -148, 4, 9), Palette.Fire[Lamplight(flicker)]);
        pen.Fill(Shape.Box(5, -148, 4, 9), Palette.Fire[Lamplight(flicker + 0.4f)]);
    });

    public Drawing Spearman(int seed) => Pen.Draw(80, pen =>
    {
        pen.Fill(Shape.Oval(0, 8, 7, 18) + "M-3.5 -9 Q-4 -16 0 -19 Q4 -16 3.5 -9 Z", timber.Dark);
        using var held = pen.At(4, 0, (Noise.Hash(seed, 1) - 0.3f) * 24);
        var tip = -34 - (int)(Noise.Hash(seed, 2) * 20);
        pen.Fill($"M-0.6 0 V{tip} h-1.4 l2 -7 l2 7 h-1.4 V0 Z", timber.Mid);
        if (Noise.Hash(seed, 3) < 0.12f)
        {
            pen.Fill($"M0 {tip} q-9 3 -19 2 l6 4 l-5 5 q10 1 18 -1 Z", timber.Light);
        }
    });

    /// <summary>The tone of lamplight at a phase of its flicker. At some of eight moments a turn it flares.</summary>
    private static int Lamplight(float flicker) => Noise.Hash((int)(flicker % 1 * 8), 11) < 0.35f ? 3 : 2;

    private void Beams(Pen pen, Shape lines, float width) => pen.Part(lines.Stroked(width), timber, Finish.Flat, false);
}
