namespace Skarnholt.Baker;

/// <summary>Blood on the ground: a flat pool that has run over the edge, with spatter about it.</summary>
internal sealed class Stains : Sheet
{
    public override IEnumerable<Entry> Draw() => [Entry.Still("Blood", Pen.Draw(24, Pool))];

    private static void Pool(Pen pen)
    {
        pen.Fill("M-15 0 Q-8 -3 1 -2 Q11 -3 15 0 Q13 4 9 4 V9 H7 V4 H2 V13 H-1 V5 H-7 V8 H-9 V4 Q-14 3 -15 0 Z",
            Palette.Red.Dark);
        pen.Fill("M-12 0 Q0 -3 12 0 Q7 3 1 3 V10 H0 V3 Q-8 3 -12 0 Z", Palette.Red.Mid);
        pen.Fill("M-21 0 H-18 V2 H-21 Z M18 1 H20 V3 H18 Z M12 6 H14 V8 H12 Z", Palette.Red.Mid);
        pen.Fill("M-7 -1 H-1 V0 H-7 Z M3 0 H6 V1 H3 Z", Palette.Red.Light);
    }
}
