/*
 * Draws a tower, a stretch of wall and a gate as separate drawings centred on x = 0, with height
 * running into negative y. The stone and slate ramps are blended toward the haze once, when an
 * instance is made, so one instance serves one distance, while the lamplight keeps its full
 * colour. Tower and Curtain lay a dark body, have Courses cover it with blocks, and then paint
 * battlements, roof and openings over that, so the order of the calls decides what shows.
 */
namespace Skarnholt.Baker;

/// <summary>The king's walls and towers from afar, lit from the right. Each has its pivot at its foot.</summary>
internal sealed class Fortress(Color32 haze, float distance)
{
    private static readonly Color32 Lamp = Pigment.Hex(0xffc060);

    private readonly Ramp stone = Ramp.Of(0x1c1c34, 0x2c2c48, 0x403c58, 0x6c5060, 0xb07060).Toward(haze, distance);
    private readonly Ramp slate = new Ramp(0x241c38, 0x482c48, 0x944c48).Toward(haze, distance);

    /// <param name="spire">The height of its roof; without one it has battlements.</param>
    public Drawing Tower(int reach, int height, int spire) => Pen.Draw(height + spire + 20, pen =>
    {
        pen.Fill(Shape.Box(-reach, -height, 2 * reach, height), stone.Dark);
        // The tone climbs from 0.4 at the left edge to 3.4 at the right, which rounds the tower
        // and lights it from the right.
        Courses(pen, reach, height, x => 1.9f + 1.5f * x / reach);
        pen.Fill(Shape.Box(-reach, 12 - height, 2 * reach, 5), stone.Deep.Faded(0.7f));
        var head = spire > 0 ? Shape.Box(-reach - 3, -height, 2 * reach + 6, 12) : Parapet(reach + 4, height);
        pen.Part(head, stone, outlined: false);
        // Pole and pennant go first so that the roof covers the foot of the pole.
        if (spire > 0)
        {
            pen.Line($"M0 {-height} v{-spire - 14}", stone.Dark);
            pen.Fill($"M0 {-height - spire - 14} q-7 3 -17 1 q8 6 17 5 Z", Palette.Red.Mid);
            pen.Part($"M{-reach - 6} {1 - height} L0 {-height - spire} L{reach + 6} {1 - height} Z", slate,
                Finish.Mail, false);
        }

        // Whole division gives one window per 42 of height: 98 gives two, 170 gives four. They
        // alternate left and right, 22 apart, and the third stays dark.
        for (var storey = 0; storey < height / 42; storey++)
        {
            var x = (storey % 2 - 0.5f) * reach * 0.7f;
            pen.Fill(Shape.Box(x - 2, 24 - height + storey * 22, 3, 9, 1), storey == 2 ? stone.Deep : Lamp);
        }
    });

    public Drawing Curtain(int reach, int height) => Pen.Draw(Math.Max(reach, height) + 10, pen =>
    {
        pen.Fill(Shape.Box(-reach, -height, 2 * reach, height), stone.Dark);
        Courses(pen, reach, height, _ => 1.7f);
        pen.Fill(Parapet(reach, height), stone.Mid);
        for (var x = 2 - reach; x < reach; x += 8)
        {
            pen.Fill(Shape.Box(x, 9 - height, 4, 6, 1.5f), stone.Deep);
        }

        // The banner hangs at fixed heights from 66 to 36, so a wall must be taller than 66 to
        // hold it.
        pen.Part("M-7 -66 H7 V-36 L0 -42 L-7 -36 Z", slate.Toward(Palette.Red.Mid, 0.4f), Finish.Flat, false);
    });

    public Drawing Gate() => Pen.Draw(60, pen =>
    {
        // The gate reaches 12 below its pivot, so it must be stamped 12 higher than walls that
        // share its ground.
        pen.Part("M-23 12 V-30 Q0 -66 23 -30 V12 Z", stone, outlined: false);
        pen.Fill("M-17 12 V-29 Q0 -56 17 -29 V12 Z", Lamp);
        pen.Line("M-12 -36 V12 M-4 -42 V12 M4 -42 V12 M12 -36 V12 M-17 -30 H17 M-17 -20 H17 M-17 -10 H17", stone.Deep,
            2);
    });

    /// <summary>
    /// Merlons are 7 wide with gaps of 4. A reach of 34 gives 73 / 11 = 6 of them, the last from 21
    /// to 28. They overlap the band by one row, so no seam shows.
    /// </summary>
    private static Shape Parapet(int reach, int height) => Enumerable.Range(0, (reach * 2 + 5) / 11).Aggregate(
        Shape.Box(-reach, -height, 2 * reach, 12), (sum, i) => sum + Shape.Box(i * 11 - reach, -height - 6, 7, 7));

    private void Courses(Pen pen, int reach, int height, Func<float, float> toneAt)
    {
        // Blocks of 8 by 4 on a grid of 9 by 5 leave the dark body showing as joints. The odd step
        // of 5 flips the parity of y at each course, which shifts the joints by 4; an even step
        // would line them up.
        for (var y = -height; y < 0; y += 5)
        {
            for (var x = -reach - (y & 1) * 4; x < reach; x += 9)
            {
                var (left, tone) = (Math.Max(x, -reach), toneAt(x + 4) + (Noise.Hash(x, y) - 0.5f) * 0.9f);
                // The fraction is rounded to halves, so a block is a plain tone or an even mix:
                // 2.2 gives tone 2, 2.3 the mix of 2 and 3, and 2.8 tone 3.
                var color = stone[(int)tone].Mix(stone[(int)tone + 1], MathF.Round(tone % 1 * 2) / 2);
                pen.Fill(Shape.Box(left, y, Math.Min(x + 8, reach) - left, 4), color);
            }
        }
    }
}
