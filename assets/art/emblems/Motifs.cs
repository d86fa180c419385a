namespace Skarnholt.Baker;

/// <summary>The pictures on the emblems. Each reaches about 14 pixels from the origin.</summary>
internal static partial class Motifs
{
    public static readonly Ramp Bronze = new(0x6c3420, 0xb06434, 0xe09c5c);

    private static readonly Ramp Foam = new(0x9cb4d0, 0xe4eef4, 0xfffcf0);
    private static readonly Ramp Leaf = new(0x2c6430, 0x5ca43c, 0xa8d860);

    /// <summary>A solid part of even width along a line.</summary>
    private static void Rod(this Pen pen, Shape line, float width, Ramp ramp) =>
        pen.Part(line.Stroked(width), ramp, Finish.Flat);
}
