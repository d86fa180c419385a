/*
 * Assembles the stronghold from flat facets, lit from the right. Drawn paints from back to front:
 * paler towers, the keep, the wall, nearer towers and at last the gate. Everything reaches 12
 * below the pivot, so the foot can be sunk into whatever is painted in front. Hashes of position
 * vary windows, icicles and blocks, and so each bake gives the same picture.
 */
namespace Skarnholt.Baker;

/// <summary>The frost giants' stronghold: horned spires of ice round a gate that is a bearded giant's mouth.</summary>
internal sealed record Citadel(Ramp Ice, Ramp Snow)
{
    private static readonly Color32 Lamplight = Pigment.Hex(0xfcf0c0);

    /// <summary>The pivot is the foot of the gate.</summary>
    public Drawing Drawn() => Pen.Draw(260, pen =>
    {
        foreach (var (x, half, height) in new[] { (-78, 11, 118), (84, 12, 132), (-38, 13, 146), (40, 12, 128) })
        {
            Tower(pen, x, half, height, Ice.Toward(Snow.Dark, 0.45f));
        }

        Tower(pen, 0, 21, 166, Ice);
        Rampart(pen);
        foreach (var (x, half, height) in new[] { (-132, 16, 72), (134, 16, 84), (-60, 14, 80), (60, 14, 80) })
        {
            Tower(pen, x, half, height, Ice);
        }

        Gate(pen);
    });

    private void Tower(Pen pen, int x, int half, int height, Ramp ice)
    {
        using var placed = pen.At(x, 0);
        // The keep, with half 21 and height 166, gets eaves of 25 and a tip at -229, which stays
        // within the 260 given to Pen.Draw.
        var (eaves, tip) = (half + 4, -height - half * 3);
        // The three fills overlap, each starting further right and lighter than the last, which
        // makes facets without any seams.
        pen.Fill($"M{-half - 4} 12 L{-half + 2} {-height} H{half - 2} L{half + 4} 12 Z", ice.Dark);
        pen.Fill($"M{-half / 3} 12 V{-height} H{half - 2} L{half + 4} 12 Z", ice.Mid);
        pen.Fill($"M{half / 2 + 2} 12 L{half / 2} {-height} H{half - 2} L{half + 4} 12 Z", ice.Light);
        // One window for each storey of 26, stopping short of the foot: a tower of 72 gets them at
        // -56 and -30.
        for (var y = -height + 16; y < -10; y += 26)
        {
            pen.Line($"M{-half} {y + 16} H{half}", ice.Deep.Faded(0.4f));
            pen.Fill($"M-2 {y + 10} V{y + 2} L0 {y - 2} L2 {y + 2} V{y + 10} Z",
                Noise.Hash(x, y) < 0.5f ? Lamplight : ice.Deep);
        }

        pen.Fill($"M{-eaves - 4} {-height - 17} L{-half + 3} {-height - 4} L0 {tip} V{-height + 3} H{-eaves + 2} Z",
            ice.Deep);
        pen.Fill($"M{eaves + 4} {-height - 17} L{half - 3} {-height - 4} L0 {tip} V{-height + 3} H{eaves - 2} Z",
            ice.Shine);
        pen.Fill($"M{-half / 3} {-height + 3} L0 {tip} L{half / 3} {-height + 3} Z", ice.Light);
        // Last, so that the icicles hang over the shaft; each is between 5 and 14 long.
        for (var icicle = -half; icicle <= half; icicle += 4)
        {
            pen.Fill($"M{icicle - 2} {-height + 2} l2 {5 + 9 * Noise.Hash(icicle, x)} L{icicle + 2} {-height + 2} Z",
                Snow.Mid);
        }
    }

    private void Rampart(Pen pen)
    {
        pen.Fill(Shape.Box(-130, -46, 260, 58), Ice.Dark);
        for (var x = -130; x < 130; x += 13)
        {
            pen.Fill($"M{x} -45 l5 -15 l6 15 Z", Ice.Mid);
            pen.Fill($"M{x + 5} -45 v-15 l6 15 Z", Ice.Shine);
            for (var row = 0; row < 6; row++)
            {
                // Blocks of 12 by 7 on a grid of 13 by 8 leave joints of the dark wall. Odd rows
                // shift by 6 and overrun the right end by 5, which the corner tower painted
                // afterwards covers.
                pen.Fill(Shape.Box(x + row % 2 * 6, -43 + row * 8, 12, 7),
                    Ice.Dark.Mix(Ice.Mid, 0.3f + 0.7f * Noise.Hash(x, row)));
            }
        }
    }

    private void Gate(Pen pen)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var half = pen.Scaled(side, 1);
            // The right half is one tone lighter. The offsets below run from tone - 2 to tone + 1,
            // so these two values just stay within the indices 0 to 4 of a ramp.
            var tone = side > 0 ? 3 : 2;
            pen.Fill("M24 -84 Q58 -88 50 -132 Q46 -102 20 -100 Z", Snow[tone]);
            pen.Fill("M0 -114 Q30 -110 31 -78 L36 -40 L32 12 H0 Z", Ice[tone]);
            pen.Fill("M0 -84 L31 -90 L32 -82 L0 -75 Z", Ice[tone - 2]);
            pen.Fill("M5 -74 L25 -80 L21 -67 L8 -67 Z", Ice.Deep);
            pen.Fill("M10 -72 L20 -75 L18 -70 H11 Z", Lamplight);
            pen.Fill("M0 -80 L4 -78 L8 -56 L0 -53 Z", Ice[tone + 1]);
            // The mouth precedes the beard and teeth, which hang into its opening.
            pen.Fill("M0 -46 Q20 -44 19 12 H0 Z", Ice.Deep);
            pen.Fill("M0 -53 Q30 -60 40 -34 L37 -2 L32 -22 L28 8 L23 -20 L20 -4 Q18 -42 0 -44 Z", Snow[tone]);
            pen.Fill("M1 -45 l3 12 l3 -11 l4 17 l3 -13 Z", Snow.Mid);
        }
    }
}
