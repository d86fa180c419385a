/*
 * Paints the siege camp's props and lists them in Draw, with Torch, Standard and Wreck as the
 * moving ones. Wheel, Crown and Coursed are helpers that draw onto a prop already under way, so
 * their place in the call order decides what they cover. Shapes are stacked from back to front,
 * with the ground near y 0 and up negative. A tilted frame holds only what should lean, and is
 * closed before upright pieces follow.
 */
namespace Skarnholt.Baker;

/// <summary>The besiegers' camp and the king's outworks.</summary>
internal sealed class SiegeProps : PropSheet
{
    private static readonly Ramp Canvas = new(0x64505c, 0xa48c7c, 0xdcbc94);
    private static readonly Ramp Masonry = new(0x302c44, 0x4c4860, 0x80707c);
    private static readonly Ramp Royal = new(0x202858, 0x34489c, 0x6080c8);

    protected override Color32 Haze { get; } = Pigment.Hex(0x503850);

    public override IEnumerable<Entry> Draw() =>
    [
        Prop("Tent", 120, Tent),
        Prop("Cart", 80, Cart),
        Prop("Catapult", 130, Catapult),
        Prop("Ram", 110, Ram),
        Prop("Battlements", 70, Battlements),
        Prop("Ladder", 130, Ladder),
        Prop("Barrels", 50, Barrels),
        Prop("Rubble", 40, Rubble),
        Prop("Arrows", 40, Arrows),
        Prop("Pavise", 60, Pavise),
        Moving("Torch", 90, Torch),
        Moving("Standard", 120, Standard),
        Moving("Wreck", 90, Wreck),
    ];

    private static void Tent(Pen pen)
    {
        pen.Line("M-34 -44 L-72 1 M34 -44 L72 1", Canvas.Dark);
        pen.Part("M-58 2 Q-24 -36 0 -82 Q24 -36 58 2 Z", Canvas);
        // The stripes start above the peak and end below the hem, so no canvas shows at their
        // ends. The dark door comes after and cuts across them.
        pen.Inlay("M0 -84 L-48 3 H-34 Z M0 -84 L48 3 H34 Z M0 -84 L-22 3 H-9 Z M0 -84 L22 3 H9 Z", Palette.Red);
        pen.Fill("M-16 2 Q-4 -18 0 -48 Q4 -18 16 2 Z", Palette.Ink);
        pen.Part(((Shape)"M-6 -72 L9 -96 h6 M6 -72 L-9 -96 h-6").Stroked(3), Palette.Wood);
    }

    private static void Cart(Pen pen)
    {
        // Only the load and bed tilt. The block ends before Wheel, which sets its own height from
        // the ground. The sacks come first so that the bed's side hides their bottoms.
        using (pen.At(0, -18, 14))
        {
            pen.Part(Shape.Oval(-16, -22, 12, 10) + Shape.Oval(8, -24, 14, 11), Canvas);
            pen.Part(Shape.Box(20, -3, 48, 3) + Shape.Box(-34, -20, 62, 20), Palette.Wood, Finish.Fur);
            pen.Crease("M-34 -13 H28 M-34 -6 H28 M-28 -20 V0 M22 -20 V0");
        }

        Wheel(pen, -4, 16);
    }

    private static void Catapult(Pen pen)
    {
        pen.Part(Shape.Limb(new(8, -18), new(-56, -72), 4, 2.5f), Palette.Wood, Finish.Fur);
        pen.Line("M-38 -56 L-46 -18", Canvas.Mid);
        // The stone precedes the iron cup, which then overlaps its lower side. Frame and base
        // follow the arm and cover its pivot end.
        pen.Part(Shape.Disc(-58, -83, 9), Masonry, Finish.Rough);
        pen.Part("M-73 -84 L-47 -74 Q-66 -62 -73 -84 Z", Palette.Iron, Finish.Metal);
        pen.Part(((Shape)"M18 -16 V-68 M18 -60 L50 -16 M18 -46 L-10 -16").Stroked(6), Palette.Wood, Finish.Hair);
        pen.Part(Shape.Box(9, -74, 16, 14, 5), Canvas, Finish.Mail);
        pen.Part(Shape.Box(-56, -21, 114, 9), Palette.Wood, Finish.Fur);
        Wheel(pen, -36, 13);
        Wheel(pen, 38, 13);
    }

    private static void Ram(Pen pen)
    {
        pen.Part(((Shape)"M-44 -56 V-12 H40 V-56").Stroked(5), Palette.Wood.Far);
        pen.Line("M-24 -54 V-34 M22 -54 V-34", Palette.Steel.Mid, 2);
        pen.Part(Shape.Box(-66, -39, 126, 13, 4), Palette.Wood, Finish.Fur);
        pen.Part("M54 -43 Q72 -46 80 -30 L76 -24 H54 Z", Palette.Iron, Finish.Metal);
        // Taking the small disc from the large one leaves a ring through which the beam shows.
        pen.Part(Shape.Disc(60, -36, 7) - Shape.Disc(61, -35, 2.5f), Palette.Gold.Far);
        pen.Part("M-56 -50 L-40 -74 L0 -80 L36 -74 L52 -50 L30 -54 L14 -48 L-6 -54 L-28 -48 Z", Palette.Leather,
            Finish.Mail);
        Wheel(pen, -36, 11);
        Wheel(pen, 32, 11);
    }

    private static void Wheel(Pen pen, float x, float radius)
    {
        // The centre is placed so that the rim touches y 1 for any radius: 13 puts it at -12. Here
        // x is also the angle, so wheels at different places show different spokes, and moving one
        // turns it.
        using var axle = pen.At(x, 1 - radius, x);
        // Slanted spokes use 0.65 of the radius on both axes, which makes them about as long as
        // the straight ones: for radius 16, 14.7 against 15. The rim is 3.5 thick, so the radius
        // must be larger than that.
        var (reach, slant) = (radius - 1, radius * 0.65f);
        Shape spokes = $"M{-reach} 0 H{reach} M0 {-reach} V{reach} "
            + $"M{-slant} {-slant} L{slant} {slant} M{slant} {-slant} L{-slant} {slant}";
        pen.Part(spokes.Stroked(2) + (Shape.Disc(0, 0, radius) - Shape.Disc(0, 0, radius - 3.5f)), Palette.Wood);
        pen.Part(Shape.Disc(0, 0, 3), Palette.Steel, Finish.Metal);
    }

    /// <summary>
    /// The last two numbers repeat the outline's half-width and height; change them with the path,
    /// or the joints won't fit it.
    /// </summary>
    private static void Battlements(Pen pen) =>
        Coursed(pen, "M-48 2 V-18 H-42 V-38 H-22 V-18 H-10 V-38 H10 V-18 H22 V-38 H42 V-18 H48 V2 Z", 48, 38);

    private static void Coursed(Pen pen, Shape wall, int reach, int height)
    {
        pen.Part(wall, Masonry, Finish.Flat);
        // Each course has a line across and upright joints 18 apart, with odd courses shifted by
        // 9. Reach 48 and height 38 give four courses of six joints. Each piece starts with its
        // own absolute M and ends in a space, so the strings can simply be joined.
        var joints = Enumerable.Range(0, height / 10 + 1).Select(course =>
            $"M{-reach} {-course * 10 - 8.5f} H{reach} "
            + string.Concat(Enumerable.Range(0, reach / 9 + 1)
                .Select(block => $"M{block * 18 - reach + course % 2 * 9 + 0.5f} {-course * 10 - 8} v9 ")));
        pen.Crease(string.Concat(joints));
    }

    /// <summary>
    /// The steps add up to 14 across and 0 down, so the base closes level. As an inlay, it must
    /// follow the part it decorates, and be in the same frame.
    /// </summary>
    private static void Crown(Pen pen, int x, int y) =>
        pen.Inlay($"M{x - 7} {y + 5} l-1 -11 l5 5 l3 -7 l3 7 l5 -5 l-1 11 Z", Palette.Gold);

    private static void Ladder(Pen pen)
    {
        using var leaning = pen.At(0, 2, 12);
        // Eight rungs stand 12 apart, from -12 to -96, and stick out 2 beyond the rails on both
        // sides.
        Shape rails = "M-8 0 V-112 M8 0 V-104 "
            + string.Concat(Enumerable.Range(1, 8).Select(i => $"M-10 {-i * 12} h20 "));
        pen.Part(rails.Stroked(2.6f), Palette.Wood.Far, Finish.Flat);
    }

    private static void Barrels(Pen pen)
    {
        // The lower barrels are 22 tall from y 1, so the third rests at -21. Each bulges to 19
        // wide, which just fits their spacing of 20.
        foreach (var (x, y) in new[] { (-10, 1), (10, 1), (0, -21) })
        {
            pen.Part($"M{x - 7} {y} q-5 -11 0 -22 h14 q5 11 0 22 Z", Palette.Wood.Far, Finish.Hair);
            pen.Inlay(Shape.Box(x - 11, y - 18, 22, 2) + Shape.Box(x - 11, y - 6, 22, 2), Palette.Iron);
        }
    }

    private static void Rubble(Pen pen)
    {
        foreach (var (x, y, tilt) in new[] { (0, -11, 24), (-11, -3, -8), (9, -3, 6) })
        {
            using var fallen = pen.At(x, y, tilt);
            pen.Part(Shape.Box(-8, -5, 16, 10, 1), Masonry, Finish.Rough);
        }
    }

    private static void Arrows(Pen pen)
    {
        foreach (var x in new[] { -11, 1, 9 })
        {
            // The lean grows with x, giving 11, 23 and 31, so the arrows aren't parallel.
            using var stuck = pen.At(x, 1, 22 + x);
            pen.Line("M0 0 V-19", Palette.Wood.Light);
            pen.Fill("M0 -13 L-2.5 -16 V-21 L0 -18 L2.5 -21 V-16 Z", Canvas.Mid);
        }
    }

    private static void Pavise(Pen pen)
    {
        // The strut is drawn before the leaning frame opens, so it keeps its foot on the ground
        // and stays behind the shield.
        pen.Part(((Shape)"M0 -28 L20 1").Stroked(2.5f), Palette.Wood.Far);
        using var leaning = pen.At(0, 2, 8);
        pen.Part("M-12 0 V-34 Q0 -44 12 -34 V0 Z", Royal, Finish.Flat);
        Crown(pen, 0, -22);
    }

    private static void Torch(Pen pen, float phase)
    {
        for (var ring = 1; ring <= 3; ring++)
        {
            // The three discs overlap in the middle, so the faint glow builds up there and fades
            // outwards in steps. The wave moves the radii together.
            pen.Fill(Shape.Disc(0, -60, ring * 8 + Motion.Wave(phase)), Palette.Fire.Mid.Faded(0.09f));
        }

        pen.Part(Shape.Box(-1.5f, -50, 3, 52), Palette.Wood, Finish.Flat);
        using var head = pen.At(0, -53);
        Flames.Paint(pen, 12, 20, phase, Palette.Fire);
        pen.Part("M-6 -2 H6 L2 7 H-2 Z", Palette.Iron, Finish.Metal);
    }

    private static void Standard(Pen pen, float phase)
    {
        var flap = 3 * Motion.Wave(phase);
        pen.Part(Shape.Box(-1.5f, -104, 3, 106) + Shape.Box(-17, -96, 34, 3), Palette.Wood, Finish.Flat);
        // The top edge stays on the crossbar while the hem shifts by flap and the sides bend the
        // other way: flap 3 puts the right corner at 16 and its control point at 11. The hem stays
        // 26 wide.
        pen.Part($"M-14 -94 H14 Q{14 - flap} -66 {13 + flap} -42 l-13 -10 l-13 10 Q{-14 - flap} -66 -14 -94 Z", Royal);
        Crown(pen, 0, -76);
    }

    private static void Wreck(Pen pen, float phase)
    {
        // The fire comes first, so the beams and the wheel stand dark in front of it.
        Flames.Paint(pen, 36, 46, phase, Palette.Fire);
        pen.Part(((Shape)"M-30 0 L12 -28 M28 0 L-14 -20 M-20 -2 H22").Stroked(5), Palette.Leather.Far, Finish.Fur);
        Wheel(pen, 22, 12);
    }
}
