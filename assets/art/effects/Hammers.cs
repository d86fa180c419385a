namespace Skarnholt.Baker;

/// <summary>The hammers in flight, with their pivot on the point about which they spin.</summary>
internal sealed class Hammers : Sheet
{
    private static readonly Ramp Spirit = new(0x4858a8, 0x9cb4ec, 0xe4f0ff);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Base", Flying(Hammer.Base, Palette.Rune)),
        Entry.Still("Fenrir", Flying(Hammer.Fenrir, Spirit)),
        Entry.Still("Surt", Flying(Hammer.Surt, Palette.Fire)),
        Entry.Still("Nidhogg", Flying(Hammer.Nidhogg, Palette.Ghost)),
        Entry.Loop("FenrirLoose", 6, 20, Wolf),
    ];

    /// <summary>Two arcs of its own colour make the spin read as a wheel, whichever way it turns.</summary>
    private static Drawing Flying(Action<Pen> hammer, Ramp wake) => Pen.Draw(26, pen =>
    {
        var arcs = Shape.Disc(0, 0, 20) - Shape.Oval(0, 0, 16, 21);
        pen.Fill(Shape.Disc(0, 0, 19), wake.Mid.Faded(0.16f));
        pen.Fill(arcs, wake.Mid.Faded(0.75f));
        using var grip = pen.At(0, Hammer.Balance);
        hammer(pen);
    });

    /// <summary>The wolf in the hammer, let loose: a spirit's head that snaps as it flies to the right.</summary>
    private static Drawing Wolf(float phase) => Pen.Draw(48, pen =>
    {
        var gape = Radiance.Swell(phase * phase * 1.1f + 0.05f);
        for (var strand = -1; strand <= 1; strand++)
        {
            Vector2[] mane = [.. Enumerable.Range(0, 8).Select(i => new Vector2(
                -4 - i * (5 - 1.2f * Math.Abs(strand)),
                strand * 6 + 0.4f * i * MathF.Sin(MathF.Tau * (phase - i / 7f) + strand)))];
            pen.Part(Shape.Ribbon(mane, along => 5.5f * (1 - along)), Spirit, Finish.Glow);
        }

        using (pen.At(-2, 3, 4 + 30 * gape))
        {
            pen.Part("M8 0 L9.5 -3 L11 0 Z M14 0 L16 -4.5 L17.5 0 Z", Palette.Bone, Finish.Glow);
            pen.Part("M-5 -2 L19 -0.5 L17 3 L4 6 L-4 8 L-2 5 L-9 5 Z", Spirit.Far);
        }

        using var skull = pen.At(-2, 2, -16 * gape);
        pen.Part("M9 -1 L10.5 3 L12 -1 Z M16 -1 L18 5 L20 -1 Z", Palette.Bone, Finish.Glow);
        pen.Part(
            "M-11 2 L-7 -2 L-14 -5 L-7 -8 L-10 -19 L0 -12 L6 -11 L10 -7.5 L22 -5.5 L22 -1 L5 0 L-2 4 Z",
            Spirit,
            Finish.Fur);
        pen.Crease("M-7 -15 L-4 -9 M9 -6 L11 -3");
        pen.Dots(19, -6, "000/.00", Palette.Ink);
        pen.Dots(2, -9, "00.../.1100/..11.", Palette.Ink, Pigment.Hex(0xff4030));
    });
}
