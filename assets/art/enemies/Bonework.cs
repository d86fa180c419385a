namespace Skarnholt.Baker;

/// <summary>The bones and the eyes that the dead have in common.</summary>
internal static class Bonework
{
    public static readonly Ramp Bleached = new(0xa89880, 0xe8dec0, 0xfffcec);
    public static readonly Ramp Rust = new(0x6c3428, 0xb8683c, 0xe8a868);
    public static readonly Color32 CorpseLight = Pigment.Hex(0x60fff0);

    /// <summary>From the origin straight down, with a knuckle at each end.</summary>
    public static void LongBone(Pen pen, float length) => pen.Part(
        Shape.Limb(default, new(0, length), 1.1f, 1.1f) + Shape.Oval(0, 0.5f, 2.1f, 1.7f)
        + Shape.Oval(0, length - 0.5f, 2.1f, 1.7f),
        Bleached,
        Finish.Flat);

    /// <summary>A socket of four pixels by four, whose light goes out in death.</summary>
    public static void Socket(Pen pen, float left, float top, Mood mood, Color32 light)
    {
        var rows = mood switch
        {
            Mood.Dead => ".00./0000/0000/.00.",
            Mood.Afraid or Mood.Pained => ".00./0020/0000/.00.",
            _ => "00../0110/0120/.000",
        };
        pen.Dots(left, top, rows, Palette.Ink, light, Palette.White);
    }
}
