/*
 * Draws the whole church in one pass from the turret down to the porch, painting each lower or
 * nearer part over the foot of the one before, so the order of the calls decides what hides what.
 * The ramps for staves and shingles are blended toward the haze on each call, while the
 * candlelight in turret, gables and door keeps its full colour.
 */
namespace Skarnholt.Baker;

/// <summary>A tarred church of steep shingled gables, with dragon heads on its ridges and candles within.</summary>
internal static class StaveChurch
{
    private static readonly Color32 Candle = Pigment.Hex(0xffd070);

    public static Drawing Seen(Color32 haze, float distance) => Pen.Draw(200, pen =>
    {
        var staves = new Ramp(0x241c30, 0x403040, 0x7c5854).Toward(haze, distance);
        var shingles = new Ramp(0x1c2038, 0x303450, 0x686880).Toward(haze, distance);
        pen.Line("M0 -160 V-184 M-5 -177 H5", staves.Dark, 2);
        pen.Part(Shape.Box(-7, -130, 14, 30), staves, Finish.Hair, outlined: false);
        pen.Part("M-11 -126 L0 -168 L11 -126 Z", shingles, Finish.Mail, outlined: false);
        pen.Fill(Shape.Box(-1.5f, -123, 3, 6), Candle);
        // The upper tier comes first. The lower gable peaks at -50 - 42 * 1.7, about -121, and so
        // covers the upper walls, which end at -74.
        foreach (var (reach, eaves, rise) in new[] { (15, -98, 20), (34, -50, 42) })
        {
            pen.Part(Shape.Box(4 - reach, eaves, 2 * reach - 8, 24), staves, Finish.Hair, outlined: false);
            pen.Part($"M{-reach} {eaves} L0 {eaves - rise * 1.7f} L{reach} {eaves} Z", shingles, Finish.Mail, false);
            foreach (var side in new[] { -1, 1 })
            {
                // A scale of -1 flips x, so one slope, dragon head and candle serve both sides. It
                // is undone at the end of each pass, before the next side is drawn.
                using var mirrored = pen.Scaled(side, 1);
                pen.Line($"M{reach} {eaves} L0 {eaves - rise * 1.7f}", shingles.Light, 1.5f);
                pen.Fill($"M{reach - 4} {eaves - 4} q5 -5 4 -16 l9 1 l-4 2 l3 3 h-4 q1 9 -5 14 Z", staves.Dark);
                pen.Fill(Shape.Disc(reach * 0.55f, eaves + 5, 1.6f), Candle);
            }
        }

        // The walls run down to y = 10, so the church reaches below its pivot and needs something
        // in front to cover its foot.
        pen.Part(Shape.Box(-56, -22, 112, 32), staves, Finish.Hair, outlined: false);
        pen.Part("M-60 -18 L-34 -46 H34 L60 -18 Z", shingles, Finish.Mail, outlined: false);
        // The windows mirror each other and leave the middle free for the porch.
        foreach (var x in new[] { -48, -39, -30, 26, 35, 44 })
        {
            pen.Fill(Shape.Box(x, -14, 4, 7, 1.5f), Candle.Mix(staves.Light, 0.3f));
        }

        // The rear gable comes first, and the porch, ending at y = 4 like the door, overlaps it.
        foreach (var (foot, apex) in new[] { (-46, -84), (-18, -54) })
        {
            pen.Part($"M-16 {foot + 22} V{foot} L0 {apex} L16 {foot} v22 Z", staves, Finish.Hair, outlined: false);
            pen.Line($"M-19 {foot + 4} L3 {apex - 6} M19 {foot + 4} L-3 {apex - 6}", staves.Light, 2);
        }

        pen.Fill(Shape.Disc(0, -66, 2.5f) + "M-5 4 V-17 Q0 -27 5 -17 V4 Z", Candle);
    });
}
