/*
 * Draws the parts of the warrior's and the boss's gauges: troughs, the bars that fill them, a glow
 * and a mark. Trough and bar are drawn apart but from the same length and height, with the pivot
 * at the middle of the bar's left end, so they fit when placed at one point. DragonHead is drawn
 * facing right from its neck, and callers move, scale or mirror the pen to put it in place.
 * Portrait and Icons supply the medallion and the horn.
 */
namespace Skarnholt.Baker;

/// <summary>The warrior's portrait and the two bars that run from it, each ending in a dragon's head.</summary>
internal sealed class Gauges : Sheet
{
    /// <summary>
    /// Both lengths are multiples of 14, the spacing of the notches in Bar, so each bar ends on a
    /// whole segment: 10 here and 8 for power.
    /// </summary>
    private const int HealthLength = 140;
    private const int HealthHeight = 10;
    private const int PowerLength = 112;
    private const int PowerHeight = 8;

    private static readonly Ramp Blood = new(0x8c1c2c, 0xd8342c, 0xf87850);
    private static readonly Ramp Storm = new(0x2050a8, 0x38a0e8, 0x90ecf8);

    // A trough's pivot is its bar's, at the middle of the left end.
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Portrait", Portrait.Medallion()),
        Entry.Still("HealthTrough", Trough(HealthLength, HealthHeight, Palette.Gold, 1)),
        Entry.Still("BossTrough", BossTrough()),
        Entry.Still("Health", Bar(HealthLength, HealthHeight, Blood)),
        Entry.Still("PowerTrough", Trough(PowerLength, PowerHeight, Palette.Steel, 0.8f)),
        Entry.Still("Power", Bar(PowerLength, PowerHeight, Storm)),
        Entry.Still("PowerGlow", Glow()),
        Entry.Still("RushMark", Pen.Draw(24, RushMark)),
    ];

    /// <summary>Its left end is open, and goes in under the portrait.</summary>
    private static Drawing Trough(int length, int height, Ramp metal, float headScale) =>
        Pen.Draw(length + 40, pen => Trough(pen, length, height, metal, headScale));

    /// <summary>It stands free, so it has a head at each end.</summary>
    private static Drawing BossTrough() => Pen.Draw(HealthLength + 40, pen =>
    {
        // It puts the pen back before it returns, so the second head is placed from the bar's left
        // end again.
        Trough(pen, HealthLength, HealthHeight, Palette.Gold, 1);
        using var neck = pen.At(-2, 0);
        // The shift comes before the mirroring, so the neck stands at -2, matching the length + 2
        // of the other end.
        using var mirrored = pen.Scaled(-1, 1);
        DragonHead(pen, Palette.Gold);
    });

    /// <summary>
    /// Heights are halved as integers, so they should be even to keep the trough level with its
    /// bar.
    /// </summary>
    private static void Trough(Pen pen, int length, int height, Ramp metal, float headScale)
    {
        pen.Part(Shape.Box(-12, -height / 2 - 3, length + 16, height + 6), metal, Finish.Flat);
        // Starts at -12 like the metal but ends 3 short of it, which leaves the left end open and
        // the right one closed.
        pen.Fill(Shape.Box(-12, -height / 2 - 1, length + 13, height + 2), Palette.Ink);
        // For a height of 10 this covers -3 to 5 where the bar covers -5 to 5, so the ink above
        // shows as shade in an empty trough.
        pen.Fill(Shape.Box(0, -height / 2 + 2, length, height - 2), Palette.Iron.Dark);
        using var neck = pen.At(length + 2, 0);
        using var sized = pen.Scaled(headScale, headScale);
        // Drawn last, to cover the closed end.
        DragonHead(pen, metal);
    }

    private static void DragonHead(Pen pen, Ramp metal)
    {
        // Horn and tongue come before the head, which hides their roots.
        pen.Part("M4 -7 L-5 -15 Q6 -14 11 -8 Z", Palette.Bone);
        pen.Part("M10 1 Q20 4 27 0 Q24 6 10 5 Z", Palette.Red, Finish.Flat);
        pen.Part("M0 -9 Q9 -11 14 -7 L21 -6 L23 -9 Q28 -7 25 -1 H14 L10 2 L14 5 H22 L20 9 H9 L3 11"
            + " L0 8 Z", metal, Finish.Metal);
        pen.Crease("M3 -7 Q6 0 3 8");
        pen.Dots(8, -6, "000../.1100/.000.", Palette.Ink, Palette.Fire.Dark);
        pen.Dots(15, -1, "00.00/0..0.", Palette.White);
    }

    /// <summary>
    /// Rows take steps of the ramp: for a height of 10, row 0 is step 3, row 1 step 4, row 2 step
    /// 3, rows 3 to 7 step 2 and the last two step 1. Every fourteenth column goes one step down as
    /// a notch, so the index stays within 0 to 4.
    /// </summary>
    private static Drawing Bar(int length, int height, Ramp ramp) => new(
        new Raster(length, height, (x, y) =>
            ramp[(y == 1 ? 4 : y < 3 ? 3 : y < height - 2 ? 2 : 1) - (x % 14 == 13 ? 1 : 0)]),
        new Vector2(0, height / 2));

    /// <summary>A white-hot bar with a halo, and a spark crawling along it.</summary>
    private static Drawing Glow()
    {
        const int halo = 7;
        var glow = new Raster(PowerLength + 2 * halo, PowerHeight + 2 * halo, (x, y) =>
        {
            var at = new Vector2(x - halo, y - halo);
            // The clamp finds the nearest pixel of the bar, so the distance is 0 all over the bar,
            // and the light fades from 0.6 there to nothing 7 pixels out.
            var away = Vector2.Distance(at, Vector2.Clamp(at, default, new(PowerLength - 1, PowerHeight - 1)));
            return Palette.Rune.Mid.Faded(0.6f - away / halo * 0.6f);
        });
        // Sixteen points 7 apart, the last at 112, the bar's end. Odd ones go down and even ones
        // up, by at least 1, with a hash to vary the height.
        var zigzag = string.Concat(Enumerable.Range(1, PowerLength / 7)
            .Select(i => $"L{7 * i} {(i % 2 * 2 - 1) * (1 + 2 * Noise.Hash(i))}"));
        // The bar's own pivot moved by the halo, so the glow lies over the bar when both are
        // placed at one point.
        var pivot = new Vector2(halo, halo + PowerHeight / 2);
        new Pen(glow, pivot).Line("M0 0" + zigzag, Palette.White, 1.5f);
        return new Drawing(glow, pivot);
    }

    /// <summary>A pin through the power bar, hung with a small war horn.</summary>
    private static void RushMark(Pen pen)
    {
        pen.Part("M-3 -8 H3 L1 -5 V5 L3 8 H-3 L-1 5 V-5 Z", Palette.Gold, Finish.Flat);
        // Shifted before it is shrunk, so the 15 is in full pixels.
        using var hung = pen.At(0, 15);
        using var shrunk = pen.Scaled(0.6f, 0.55f);
        Icons.Rush(pen);
    }
}
