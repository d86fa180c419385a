/*
 * Paints the crag, the warrior and the moving things around him. Draw takes body and cape from
 * Champion and adds the crag, crackle and raven painted here. Crag and Crackle depend on
 * Champion's measurements: the rock has to meet his boots, and the bolts have to leave HammerHead.
 */
namespace Skarnholt.Baker;

/// <summary>The title's foreground: the warrior on his crag, and what flies about him.</summary>
internal sealed class Summit : Sheet
{
    private static readonly Ramp Rock = Ramp.Of(0x100c1c, 0x1c182c, 0x2c2840, 0x484464, 0x8084a8);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Crag", Pen.Draw(220, Crag)),
        Entry.Loop("Cape", 8, 11, Champion.Cape),
        Entry.Still("Warrior", Champion.Body(Palette.Rune.Light)),
        Entry.Loop("Crackle", 6, 12, phase => Pen.Draw(340, pen => Crackle(pen, (int)(phase * 6)))),
        Entry.Loop("Raven", 6, 10, phase => Pen.Draw(28, pen => Raven(pen, phase))),
    ];

    private static void Crag(Pen pen)
    {
        Slab(pen, "M-215 80 V20 L-184 6 L-160 22 L-128 12 L-90 30 V80 Z");
        RuneStone(pen);
        // Its top at y -16 is the height of the raised boot; a slab painted later, with its top at
        // y -1, carries the other foot.
        Slab(pen, "M16 4 L27 -16 L74 -17 L112 -8 L92 12 L70 44 L10 50 Z");
        pen.Fill("M27 -15 H74 L108 -8 L70 -7 L48 -10 L23 -7 Z", Rock.Light);
        pen.Fill("M70 -7 L110 -7 L91 12 L70 43 L62 20 Z", Rock.Deep);
        Slab(pen, "M60 80 L78 38 L104 30 L128 52 L150 80 Z");
        Slab(pen, "M-150 80 L-112 22 L-78 -1 L-8 -1 L30 5 L58 24 L72 80 Z");
        pen.Fill("M-78 0 H-8 L30 6 L14 12 L-12 9 L-36 15 L-58 9 L-96 12 Z", Rock.Light);
        pen.Fill("M-36 15 L-26 36 L-40 80 H-56 L-44 38 Z M14 12 L30 6 L57 24 L70 80 H34 L28 36 Z", Rock.Deep);
        pen.Fill("M-58 9 L-70 40 L-66 80 H-92 L-84 36 Z M-12 9 L6 34 L2 80 H-14 L-6 38 Z", Rock.Dark);
        // These lines follow the corners of the facets filled above, such as (-36, 15) to (-26,
        // 36), so both must change together.
        pen.Line("M-111 23 L-78 0 H-8 L30 6 M-36 15 L-26 36 L-33 58 M-58 9 L-70 40 M-12 9 L6 34",
            Rock.Shine.Faded(0.6f));
        Slab(pen, "M-215 80 V52 L-176 40 L-130 50 L-104 80 Z");
    }

    private static void Slab(Pen pen, Shape outline)
    {
        pen.Part(outline, Rock);
        pen.Inlay(outline, Rock.Toward(Rock.Dark, 0.55f));
        pen.Gleam(outline, 3);
    }

    private static void RuneStone(Pen pen)
    {
        Slab(pen, "M-146 30 L-150 -14 L-138 -30 L-120 -22 L-112 30 Z");
        const string Rune = "M-136 12 V-18 L-126 -10 L-135 -3 L-124 10";
        pen.Line(Rune, Palette.Rune.Dark.Faded(0.5f), 4);
        pen.Line(Rune, Palette.Rune.Mid, 1.5f);
    }

    private static void Crackle(Pen pen, int frame)
    {
        for (var i = 0; i < 3; i++)
        {
            // For hashes from 0 to 1, the bolts keep to sectors of 80 degrees centred on -85, 0
            // and 85 from straight up, which spreads them around the hammer.
            var way = new Vector2(0, -1).Turned((i - 1) * 85 + (Noise.Hash(frame, i) - 0.5f) * 80);
            // At most 78, so a bolt straight up ends at y -254 - 78 = -332, inside the 340 given
            // to Pen.Draw.
            var length = 56 + 22 * Noise.Hash(frame, i, 1);
            Arc.Paint(pen, Champion.HammerHead + way * 16, Champion.HammerHead + way * length, 2, frame * 3 + i);
        }
    }

    private static void Raven(Pen pen, float phase)
    {
        // The far wing lags, so that the bird is never a flat line.
        Shape wing = "M4 0 L7 -9 L-3 -23 L-2 -17 L-6 -18 L-3 -13 L-6 -12 L-1 -8 L-3 0 Z";
        foreach (var lift in new[] { Motion.Wave(phase + 0.05f), Motion.Wave(phase - 0.05f) })
        {
            // A lift of 1 keeps the wing's full height and -1 turns it over at 0.7 of it, so the
            // downstroke is shallower.
            pen.Fill(wing.Warped(point => point with { Y = point.Y * (lift * 0.85f + 0.15f) }), Palette.Ink);
        }

        pen.Fill("M15 0 L9 -3 L4 -2 H-6 L-15 -2 L-16 1 L-14 3 L-6 2 Q2 5 9 1 Z", Palette.Ink);
    }
}
