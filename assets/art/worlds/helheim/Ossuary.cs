/*
 * Paints skulls and long bones, and stacks or scales them into heaps and a giant ribcage. Each
 * method takes its ramp from the caller, so that the same bone can look near or far. Positions are
 * in the pen's current frame, and the frames opened here close again on return, so callers can go
 * on painting in their own.
 */
namespace Skarnholt.Baker;

/// <summary>The bones that Helheim is built of.</summary>
internal static class Ossuary
{
    /// <summary>Seen from the front, 14 pixels wide at size 1.</summary>
    public static void Skull(Pen pen, float x, float y, float size, Ramp bone, float tilt = 0, Color32? eyes = null)
    {
        using var placed = pen.At(x, y, tilt);
        using var sized = pen.Scaled(size, size);
        var hollow = bone.Deep.Mix(Palette.Ink, 0.7f);
        pen.Part("M-7 -1 Q-7 -8 0 -8 Q7 -8 7 -1 L6.4 3 L4 4 V7 H-4 V4 L-6.4 3 Z", bone);
        // The width shrinks with the root of the size, 0.7 at size 1 and 0.3 at 5.4, so a crack in
        // a giant skull does not grow as much as the skull.
        pen.Crease("M2 -8 L1 -6 L2.5 -4.5", 0.7f / MathF.Sqrt(size));
        pen.Fill("M-5 -2 L-1 -1 V1 L-3 2 L-5 1 Z M5 -2 L1 -1 V1 L3 2 L5 1 Z M0 1.6 L1.2 4 H-1.2 Z", hollow);
        pen.Line("M-1.5 5.3 V7 M1.5 5.3 V7", hollow, 0.8f);
        if (eyes is { } glow)
        {
            pen.Fill(Shape.Disc(-3, 0, 1) + Shape.Disc(3, 0, 1), glow);
        }
    }

    public static void LongBone(Pen pen, Vector2 from, Vector2 to, float radius, Ramp bone)
    {
        // Two knobs sit on each side of both ends. At radius 2 they make the ends 8.4 wide on a
        // shaft of 4, and reach 2.4 past the given points.
        var across = (to - from).Direction().Turned(90) * radius * 0.9f;
        Shape Knob(Vector2 at) => Shape.Disc(at.X, at.Y, radius * 1.2f);
        var ends = Knob(from + across) + Knob(from - across) + Knob(to + across) + Knob(to - across);
        pen.Part(Shape.Limb(from, to, radius, radius) + ends, bone);
    }

    /// <summary>A pyramid of skulls on the origin.</summary>
    public static void Heap(Pen pen, int rows, Ramp bone)
    {
        // From the top row down, so that lower skulls overlap those above. Five rows take 15
        // skulls.
        for (var row = rows - 1; row >= 0; row--)
        {
            for (var i = 0; i < rows - row; i++)
            {
                var (x, chance) = ((i - (rows - row - 1) / 2f) * 14, Noise.Hash(i, row, rows));
                // One hash sets height, shade and tilt together; those below 0.3 are darker and
                // lean the same way.
                Skull(pen, x, -5 - row * 11 - chance * 2, 1, chance < 0.3f ? bone.Far : bone, chance * 44 - 22);
            }
        }
    }

    /// <summary>The back of something vast. Its ribs point down, so that nobody takes them for spikes.</summary>
    public static void Ribcage(Pen pen, int ribs, float height, Ramp bone)
    {
        // The curve starts at about half the height, peaks at 0.9 of it near t 0.375, and comes
        // down to the ground at t 1.
        Vector2 Spine(float t) =>
            new Vector2((t - 0.5f) * 2.1f, -MathF.Sin((0.2f + 0.8f * t) * MathF.PI) * 0.9f) * height;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            for (var i = 0; i < ribs; i++)
            {
                var root = Spine(0.08f + 0.62f * i / (ribs - 1));
                using var hung = pen.At(root);
                // A rib is drawn 100 long, so this scale ends each one at y 4 however high its
                // root is: from -90 it becomes 94 long. The sign of side mirrors the near row,
                // which is painted over the far one.
                using var sized = pen.Scaled(side * height / 130, (4 - root.Y) / 100);
                pen.Part("M-2 0 H8 Q36 40 12 100 H7 Q25 44 -2 0 Z", side > 0 ? bone.Far : bone);
            }
        }

        const int Vertebrae = 20;
        // From the low end back to the start, where the joints are larger, so that each overlaps
        // the one behind it and all cover the roots of the ribs.
        for (var i = Vertebrae; i >= 0; i--)
        {
            var (t, size) = ((float)i / Vertebrae, height / 100 * (1.1f - 0.3f * i / Vertebrae));
            using var jointed = pen.At(Spine(t), Motion.Aim(Spine(t), Spine(t + 0.01f)) + 90);
            using var sized = pen.Scaled(size, size);
            pen.Part(Shape.Box(-7, -5, 14, 11, 4) + Shape.Oval(1, -6, 3, 5), bone);
        }
    }
}
