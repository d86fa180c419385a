namespace Skarnholt.Baker;

/// <summary>The eye and the open mouth that beasts have in common.</summary>
internal static class BeastFace
{
    public static readonly Color32 Amber = Pigment.Hex(0xffd030);
    public static readonly Color32 Blood = Pigment.Hex(0xff4030);

    private static readonly Color32 Gullet = Pigment.Hex(0x701428);

    /// <summary>Four pixels by three, under a slanting brow.</summary>
    public static void Eye(Pen pen, float left, float top, Mood mood, Color32 iris)
    {
        var rows = mood switch
        {
            Mood.Pained => "00../..00/00..",
            Mood.Dead => "0.0./.0../0.0.",
            Mood.Afraid => ".22./2202/.22.",
            _ => "00../1100/.121",
        };
        pen.Dots(left, top, rows, Palette.Ink, iris, Palette.White);
    }

    /// <summary>The inside of a mouth whose jaw hangs open by so many degrees.</summary>
    public static void Maw(Pen pen, Vector2 hinge, float length, float open)
    {
        var lip = new Vector2(length, 0);
        var throat = (lip * 0.7f).Turned(open / 2);
        pen.Fill(Shape.Polygon(hinge - Vector2.One, hinge + lip, hinge + throat, hinge + lip.Turned(open)), Gullet);
    }
}
