namespace Skarnholt.Baker;

/// <summary>The colours and the badge that the king's men wear.</summary>
internal static class Livery
{
    public static readonly Ramp Field = new(0x1c2470, 0x2c50c0, 0x5c90f0);
    public static readonly Ramp Plate = new(0x4c5878, 0xa4b4cc, 0xecf4fc);

    /// <summary>A golden crown, seven pixels by five.</summary>
    public static void Crown(Pen pen, float left, float top) =>
        pen.Dots(left, top, "0..0..0/0.000.0/0000000/0000000/1111111", Palette.Gold.Light, Palette.Gold.Mid);

    /// <summary>A swallow-tailed flag that flies from the origin.</summary>
    public static void Pennon(Pen pen, float length, float wind, float flutter)
    {
        var spine = Motion.Trail(length, wind, wind, flutter, 34);
        var notch = Shape.Disc(spine[^1].X, spine[^1].Y, 2);
        pen.Part(Shape.Ribbon(spine, t => 3.2f - t) - notch, Palette.Gold, Finish.Flat);
        pen.Inlay(Shape.Disc(0, 0, length * 0.45f), Palette.Red);
    }
}
