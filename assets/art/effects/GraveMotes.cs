namespace Skarnholt.Baker;

/// <summary>Helheim's weather. It is faint, so that none of it is taken for a missile or a gift.</summary>
internal sealed class GraveMotes : Sheet
{
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.List("Wisps", [Mote(".1./101/.1."), Mote("..1./.11./1001/1001/.11."), Mote("01/11")]),
        Entry.List("Drips", [Mote("1/1/1/0/0"), Mote(".1/.1/11/10/00")]),
    ];

    private static Drawing Mote(string rows) =>
        Pen.Draw(6, pen => pen.Dots(-2, -2, rows, Palette.Ghost.Light.Faded(0.8f), Palette.Ghost.Mid.Faded(0.4f)));
}
