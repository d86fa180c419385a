/*
 * Builds giant stonework from vector paths, with the foot at y = 0 and negative y upward. Each
 * public method hands Pen.Draw a callback that paints from back to front, so the order of calls
 * decides what covers what. Stone parts go through Mass, which supplies the Stone ramp and leaves
 * out the outline, and Courses scores joints over a part just painted. Symmetric figures are drawn
 * as one half, painted twice with the x scale negated.
 */
namespace Skarnholt.Baker;

/// <summary>What the fire giants have built, seen from afar. Each piece stands on its pivot.</summary>
internal sealed record Cyclopean(Ramp Stone, Ramp Fire)
{
    /// <summary>A flight on arches that climbs to the right, to a horned gate, with fires on its treads.</summary>
    /// <param name="flicker">The phase of the fires, which repeats after one turn.</param>
    public Drawing Stair(int steps, int tread, int rise, float flicker) => Pen.Draw(
        steps * Math.Max(tread / 2, rise) + 90, pen =>
    {
        // For 12 steps of tread 20 and rise 10 this gives (-120, -120): the outline climbs from
        // (-120, 0) to (120, -120), runs 52 along the landing and slopes down to (186, 0).
        var (left, top) = (-steps * tread / 2, -steps * rise);
        Shape flight = $"M{left} 0 {string.Concat(Enumerable.Repeat($"v{-rise} h{tread} ", steps))} h52 l14 {-top} Z";
        // Each arch is two treads wide and they come every three, which leaves a pier of one
        // tread. Starting at 6 keeps the height positive, since the walls stand (step - 4) rises
        // high. The crown is two rises above them, still three below the tread over it.
        for (var step = 6; step < steps; step += 3)
        {
            var (x, height) = (left + step * tread, (step - 4) * rise);
            // The cut starts at y = 1, just under the base line, so that no sliver of stone closes
            // the arch at the bottom.
            flight -= $"M{x} 1 v{-height} q0 {-rise} {tread} {-rise * 2} q{tread} {rise} {tread} {rise * 2} V1 Z";
        }

        Mass(pen, flight, Finish.Flat);
        Courses(pen, left, -left + 70, top, rise);
        for (var step = 0; step < steps; step++)
        {
            pen.Gleam($"M{left + step * tread + 1} {-step * rise} v{1 - rise} h{tread}", 3);
        }

        // From step 8 on, these treads are the ones over the piers between the arches.
        for (var step = 2; step < steps; step += 3)
        {
            using var onTread = pen.At(left + step * tread + tread / 2, -(step + 1) * rise);
            var sway = Motion.Wave(flicker + step * 0.29f) * 1.5f;
            // The lift runs at twice the flicker. A whole multiple is needed, or the flame would
            // jump when the phase starts again.
            var lift = Motion.Wave(flicker * 2 + step * 0.17f) * 2;
            pen.Part($"M-3 -13 Q-4 -18 {1 + sway} {-24 - lift} Q5 -17 3 -13 Z", Fire, Finish.Glow);
            // The bowl comes after the flame to cover its foot.
            Mass(pen, "M-2 0 V-9 L-5 -14 H5 L2 -9 V0 Z", Finish.Flat);
        }

        // The gate is 48 wide at its base, so from this pivot it fits on the landing of 52. The
        // fire behind it is 26 wide against an opening of 22, and the jambs hide its edges.
        using var onLanding = pen.At(-left + 24, top);
        pen.Part(Shape.Box(-13, -38, 26, 38), Fire, Finish.Glow);
        Mass(pen, "M-24 0 L-20 -38 Q-34 -44 -30 -64 Q-24 -47 0 -49 Q24 -47 30 -64 Q34 -44 20 -38 "
            + "L24 0 H11 V-26 L0 -36 L-11 -26 V0 Z");
    });

    /// <summary>A horned giant in stone, his hands on the pommel of his sword.</summary>
    public Drawing Sentinel(float size) => Pen.Draw((int)(240 * size), pen =>
    {
        foreach (var side in new[] { -size, size })
        {
            // Disposed at the end of each pass, so the second side is not scaled on top of the
            // first. Most outlines start at x = -1 to overlap along the middle and leave no seam.
            using var mirrored = pen.Scaled(side, size);
            Mass(pen, "M-1 0 H46 L36 -150 H-1 Z", Finish.Hair, Stone.Far);
            Mass(pen, "M6 0 H32 L26 -16 L29 -70 H6 Z");
            Mass(pen, "M-1 -58 H33 L25 -100 L32 -156 H-1 Z", Finish.Mail);
            Mass(pen,
                Shape.Limb(new(38, -146), new(42, -114), 11, 10) + Shape.Limb(new(42, -114), new(8, -108), 10, 7));
            Mass(pen, "M18 -160 Q40 -168 46 -162 L58 -172 L54 -140 Q34 -134 18 -160 Z");
            Mass(pen, "M12 -190 Q32 -192 26 -224 Q48 -184 14 -178 Z");
        }

        // Head and sword straddle the middle and are painted once, after both halves, so that they
        // cover the join.
        using var sized = pen.Scaled(size, size);
        Mass(pen, "M-15 -178 H15 L17 -152 L9 -140 L0 -122 L-9 -140 L-17 -152 Z", Finish.Hair);
        Mass(pen, "M-16 -168 Q-19 -198 0 -202 Q19 -198 16 -168 L3 -170 L0 -162 L-3 -170 Z");
        pen.Fill("M-12 -180 L-3 -176 L-10 -173 Z M12 -180 L3 -176 L10 -173 Z", Fire.Light);
        Mass(pen, "M-7 0 L-8 -88 H-22 V-96 H-3 V-120 H3 V-96 H22 V-88 H8 L7 0 Z", Finish.Flat);
        pen.Line("M0 -84 V-24", Fire.Dark, 2);
    });

    /// <summary>A furnace like a crowned head, with fire for eyes and mouth.</summary>
    /// <param name="flicker">The phase of the fire in its mouth, which repeats after one turn.</param>
    public Drawing Furnace(float flicker) => Pen.Draw(340, pen =>
    {
        Mass(pen, "M-104 0 L-84 -150 L-40 -214 L-34 -338 H34 L40 -214 L84 -150 L104 0 Z", Finish.Flat);
        Courses(pen, -104, 104, -338, 16);
        pen.Fill("M-46 -30 L-50 -92 Q0 -112 50 -92 L46 -30 Z", Fire.Deep.Mix(Stone.Deep, 0.4f));
        // The middle fire comes last and overlaps the other two.
        foreach (var x in new[] { -26, 26, 0 })
        {
            using var onGrate = pen.At(x, -38);
            // Adding 1 keeps the remainder from going negative: at flicker 0 the fires stand at
            // phases 0.74, 0.26 and 0, out of step with each other.
            Flames.Paint(pen, 32, 44, (flicker + x * 0.01f + 1) % 1, Fire.Far);
        }

        foreach (var side in new[] { -1, 1 })
        {
            using var mirrored = pen.Scaled(side, 1);
            Mass(pen, "M62 -182 Q116 -180 112 -244 Q150 -156 78 -144 Z");
            pen.Part("M12 -142 L58 -164 L52 -138 L30 -132 Z", Fire, Finish.Glow);
            // Painted over the eye, whose upper edge it trims to a scowl.
            Mass(pen, "M0 -158 L66 -184 L68 -164 L10 -143 L17 -116 L0 -110 Z");
            Mass(pen, "M0 -108 L56 -100 L54 -88 L43 -62 L35 -92 L26 -78 L18 -95 L9 -80 L0 -96 Z");
            // The lower teeth rise past y = -38, where the fires stand, and so hide their feet.
            Mass(pen, "M0 -38 L9 -52 L17 -38 L27 -58 L36 -38 L56 -46 L50 -16 H0 Z");
        }
    });

    /// <summary>A leaning anvil as large as a hill, with a blade glowing on it under a hanging hammer.</summary>
    public Drawing Anvil() => Pen.Draw(390, pen =>
    {
        // Painted before the tilt below, so the chain hangs plumb while the anvil leans. The
        // hammer head later covers its lower end.
        pen.Chain(new(-18, -390), new(-18, -208), 14, Stone);
        using var sunken = pen.At(0, 8, -7);
        Mass(pen, "M-80 0 L-70 -26 Q-20 -50 -40 -84 Q-112 -84 -150 -126 H104 V-104 "
            + "Q46 -98 36 -70 Q36 -42 74 -26 L84 0 Z", Finish.Metal);
        pen.Crease("M-62 -126 V-110 H104 M-70 -26 H74", 2);
        pen.Part("M-84 -130 L-62 -136 H62 V-126 H-62 Z", Fire, Finish.Glow);
        Mass(pen,
            Shape.Limb(new(20, -192), new(150, -226), 6, 5) + Shape.Box(62, -133, 40, 6) + Shape.Box(60, -146, 6, 20));
        Mass(pen, "M-16 -218 L24 -226 L28 -200 L38 -164 L-10 -156 L-10 -190 Z", Finish.Metal);
        pen.Line("M-9 -157 L37 -165 M4 -206 l6 26 l8 -16 l-11 -3", Fire.Dark, 2);
    });

    /// <summary>A pier that reaches from the floor of a layer to its roof, with half an arch on each side.</summary>
    public Drawing Pier(int halfWidth, int halfSpan) => Pen.Draw(Panorama.Bottom - Panorama.Top, pen =>
    {
        // Negative: the height of the roof as seen from a pivot on the layer's bottom, which is
        // where the pier has to be stamped.
        const int Roof = Panorama.Top - Panorama.Bottom;
        const int Springing = -330;
        const int Crown = -450;
        // One side goes up the shaft to the springing, curves out to halfSpan at the crown and
        // fills everything above. Piers set two halfSpans apart therefore join into whole arches.
        Shape side = $"M0 0 H{halfWidth} V{Springing} Q{halfWidth} {Crown + 30} {halfSpan} {Crown} V{Roof} H0 Z";
        Mass(pen, side + side.Warped(point => point with { X = -point.X }), Finish.Flat);
        Courses(pen, -halfSpan, halfSpan, Roof, halfWidth);
        foreach (var hand in new[] { -1, 1 })
        {
            var (face, apex) = (hand * (halfWidth - 2), hand * halfSpan);
            pen.Gleam($"M{face} 0 V{Springing} Q{face} {Crown + 28} {apex} {Crown - 2}", 5);
        }

        // A diamond six wider than the shaft on each side, widest at the springing, where it
        // covers the corner between shaft and arch.
        Mass(pen, $"M0 {Springing - 24} l{halfWidth + 6} 24 l{-halfWidth - 6} 34 l{-halfWidth - 6} -34 Z");
        pen.Line($"M0 {Springing + 14} v-26 m-7 3 l7 10 l7 -10", Fire.Mid, 2);
    });

    /// <summary>
    /// Call it right after the mass it marks and before any part that should hide the joints. The
    /// course must be above zero, or the loops would not end.
    /// </summary>
    private static void Courses(Pen pen, int left, int right, int top, int course)
    {
        for (var y = 0; y > top; y -= course)
        {
            pen.Crease($"M{left} {y + 0.5f} H{right}");
            // Since y is zero or negative, the remainder is 0 or -1, and every other row starts
            // one course further left. With left -104 and course 16, joints fall at -104, -72 and
            // then at -120, -88, half a block apart.
            for (var x = left + y / course % 2 * course; x < right; x += course * 2)
            {
                pen.Crease($"M{x + 0.5f} {y} v{-course}");
            }
        }
    }

    private void Mass(Pen pen, Shape shape, Finish finish = Finish.Matte, Ramp? ramp = null) =>
        pen.Part(shape, ramp ?? Stone, finish, outlined: false);
}
