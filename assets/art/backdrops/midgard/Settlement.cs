/*
 * Draws a ship, a longhouse, a hall, a jetty and an island as separate drawings that a backdrop
 * can stamp where it likes. The ramps for wood, turf, roofs and cloth are blended toward the haze
 * once per instance, so one instance serves one distance, while the light of the hearths is left
 * unblended. The buildings and the ship are vector shapes painted from back to front around a foot
 * near y = 0. Holm works pixel by pixel instead, and takes its rock from the caller so that it can
 * match the shore around it.
 */
namespace Skarnholt.Baker;

/// <summary>The ships and houses of the fjord folk, seen from afar. Each has its pivot at its foot.</summary>
internal sealed class Settlement(Color32 haze, float distance)
{
    private const string Hull = "M-27 0 Q-44 -8 -39 -26 Q-35 -33 -31 -27 L-36 -25 Q-37 -11 -24 -9 H24 Q37 -12 34 -28 "
        + "L33 -36 L37 -33 L47 -31 L46 -28 L41 -28 L45 -25 L39 -25 Q43 -7 27 0";

    private static readonly Color32 Hearth = Pigment.Hex(0xffd878);

    private readonly Ramp timber = new Ramp(0x38243a, 0x60403e, 0xb87850).Toward(haze, distance);
    private readonly Ramp turf = new Ramp(0x345048, 0x5c7c48, 0xb8b858).Toward(haze, distance);
    private readonly Ramp shingle = new Ramp(0x302a48, 0x54405a, 0xc08868).Toward(haze, distance);
    private readonly Ramp linen = new Ramp(0xb890a0, 0xf0d8c0, 0xfff4d8).Toward(haze, distance);
    private readonly Ramp madder = new Ramp(0x802840, 0xc04444, 0xf07850).Toward(haze, distance);
    private readonly Ramp gilt = Palette.Gold.Toward(haze, distance);

    /// <summary>A dragon ship under a striped sail, with shields along her side and her oars out.</summary>
    public Drawing Longship(float size) => Pen.Draw(70, pen =>
    {
        // The scale holds until the drawing ends, so all that follows is in the ship's own units.
        using var scaled = pen.Scaled(size, size);
        // A width of 1 / size comes out one pixel wide at any scale: at size 0.5 it is 2 units.
        // The size must not be zero.
        var hair = 1 / size;
        pen.Line("M-33 -14 L0 -56 L33 -14", timber.Mid.Faded(0.5f), hair);
        pen.Line("M0 0 V-60", timber.Dark, 2);
        pen.Fill("M0 -61 L13 -59 L0 -56", madder.Mid);
        pen.Part("M-19 -52 H19 Q29 -35 21 -17 Q2 -22 -17 -17 Q-11 -35 -19 -52", linen, outlined: false);
        // Four stripes, at -19, -8, 3 and 14, curve with the belly of the sail. They come before
        // the yard, which crosses their upper ends.
        for (var x = -19; x < 19; x += 11)
        {
            pen.Inlay($"M{x} -53 h5.5 q9 18 2 37 h-5.5 q7 -19 -2 -37", madder);
        }

        pen.Line("M-21 -52 H21", timber.Dark, 1.5f);
        pen.Part(Hull, timber, Finish.Flat, outlined: false);
        pen.Crease("M-34 -5 Q0 0 34 -5", hair);
        for (var shield = 0; shield < 8; shield++)
        {
            // The shields run from -22 to 22.8. Each oar starts at x cut toward zero, so -15.6
            // becomes -15, while its shield keeps the fraction.
            var x = -22 + shield * 6.4f;
            pen.Line($"M{(int)x} -4 l-6 7", timber.Light, hair);
            pen.Part(Shape.Disc(x, -8, 2.7f), shield % 2 == 0 ? gilt : madder, Finish.Flat, outlined: false);
        }

        pen.Line("M-46 0.5 H-22 M16 0.5 H34", linen.Light, hair);
    });

    /// <summary>A low house under a bowed turf roof, with crossed gable boards and smoke from its hearth.</summary>
    public Drawing Longhouse(int reach) => Pen.Draw(70, pen =>
    {
        for (var puff = 0; puff < 9; puff++)
        {
            // The drift grows with the square of the height, so the smoke bends over: the last
            // puff is 19.2 to the left before its sway. Using reach in the sine gives houses of
            // different length different smoke. The opacity falls from 0.5 to 0.1; an eleventh
            // puff would have none left.
            var drift = -puff * puff * 0.3f + MathF.Sin(puff * 1.3f + reach) * 2;
            pen.Fill(Shape.Disc(drift, -25 - puff * 4, 1.5f + puff * 0.45f), linen.Mid.Faded(0.5f - puff * 0.05f));
        }

        pen.Part(Shape.Box(-reach, -10, reach * 2, 12), timber.Far, Finish.Hair, false);
        pen.Part($"M{reach - 9} 2 V-9 L{reach} -20 L{reach + 9} -9 V2", timber, Finish.Flat, false);
        pen.Part($"M{-reach - 4} -7 L{-reach + 5} -20 Q0 -26 {reach} -21 L{reach - 10} -7", turf, Finish.Fur, false);
        pen.Line($"M{reach - 10} -7 L{reach + 4} -26 M{reach + 10} -7 L{reach - 4} -26", timber.Light, 1.4f);
        pen.Fill(Shape.Box(reach - 2, -7, 4, 7), Hearth);
        // Windows stop short of the gable, which begins at reach - 9. A reach of 20 gives three,
        // at -15, -6 and 3.
        for (var x = 5 - reach; x < reach - 12; x += 9)
        {
            pen.Fill(Shape.Box(x, -5, 2, 2), Hearth);
        }
    });

    /// <summary>A mead hall of two steep gables with gilded, crossed boards.</summary>
    public Drawing Hall() => Pen.Draw(80, pen =>
    {
        // The small upper gable is painted first. The front one peaks near -33, above the upper
        // floor at -22, and so hides its foot.
        foreach (var (floor, reach) in (ReadOnlySpan<(int, int)>)[(-22, 9), (1, 19)])
        {
            var (eaves, ridge) = (floor - 8, floor - 18 - reach);
            var (left, right) = (-reach - 4, reach + 4);
            pen.Part($"M{left - 7} {eaves} L-10 {ridge + 2} H0 L{right} {eaves}", shingle, Finish.Mail, false);
            pen.Part($"M{-reach - 7} {floor} V{eaves} H{-reach} L0 {ridge + 3} L{reach} {eaves} V{floor}",
                timber, Finish.Hair, false);
            pen.Line($"M{left} {eaves + 2} L4 {ridge - 6} h3 M{right} {eaves + 2} L-4 {ridge - 6} h-3", gilt.Mid, 1.5f);
            pen.Fill(Shape.Disc(0, ridge + 14, 2), Hearth);
        }

        pen.Fill("M-4 0 V-8 Q0 -14 4 -8 V0", Hearth);
    });

    public Drawing Jetty() => Pen.Draw(40, pen =>
    {
        // The posts go first so that the deck covers them; only the two outer ones rise above it.
        pen.Line("M-20 0 V-9 M-8 0 V-6 M4 0 V-6 M16 0 V-6 M27 0 V-10", timber.Dark, 2);
        pen.Part(Shape.Box(-26, -7, 55, 3), timber, Finish.Flat, false);
    });

    /// <summary>A low, grassy island on a rim of rock.</summary>
    public Drawing Holm(int reach, Ramp rock)
    {
        const int Height = 24;
        var raster = new Raster(reach * 2, Height, (x, y) =>
        {
            // Height is full in the middle and falls off over the outer two sevenths of each half:
            // with a reach of 70, over the last 20 pixels.
            var inland = Math.Min(1, (1 - MathF.Abs(x - reach) / reach) * 3.5f);
            // With noise from 0 to 1 the top lies between 13 and 23, under the raster's 24 rows,
            // so it is not cut off. Using reach in the noise gives islands of different size
            // different outlines.
            var rise = inland * (13 + Noise.Rough(x / 30f, 0, reach) * 10);
            // Up counts from the foot: 24 in the top row, 1 in the lowest.
            var (up, boulder) = (Height - y, Noise.Cells(new Vector2(x / 9f, y / 7f)));
            // As y grows downward, this picks boulder sides that face up and to the right.
            var isLit = boulder.EdgeNormal.X - boulder.EdgeNormal.Y > 0.7f;
            // The tests run from the top down: clear air, turf, then rock. The edge of the turf
            // depends on the boulder's id, so it follows whole boulders instead of a level line.
            // Turf is brightest in its top 2 pixels; rock is darkest in the lowest row and in
            // cracks that are not lit.
            return up > rise ? default
                : up > 5 + boulder.Id * 7 ? turf[up > rise - 2 ? 3 : Noise.Smooth(x / 7f, y / 2f) > 0.4f ? 2 : 1]
                : rock[up < 2 ? 0 : isLit ? 3 : boulder.ToEdge < 0.12f ? 0 : 1];
        });
        // The pivot is the middle of the lower edge, just below the last row.
        return new Drawing(raster, new Vector2(reach, Height));
    }
}
