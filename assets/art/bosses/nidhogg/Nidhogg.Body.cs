/*
 * Builds a frame of the coiled wyrm from a WyrmPose by stacking wings, back coils, neck, front
 * coils and head. Wings and coils recur between frames, so Layer paints them once and they are
 * kept, the wings by rounded position and the coils from their first use; neck and head are
 * painted anew for each frame. The layers share Origin as their pivot, which lets Frame stamp them
 * at one point before it mirrors the whole.
 */
namespace Skarnholt.Baker;

internal sealed partial class Nidhogg
{
    private const int Width = 400;
    private const int Height = 345;
    /// <summary>
    /// Steps for each unit of Wings: more of them give smoother beats but more drawings to keep. A
    /// Wings of 0.6 gives 1.8, rounds to 2 and is drawn with a lift of 2/3.
    /// </summary>
    private const int WingPositions = 3;

    private static readonly Vector2 Origin = new(Width / 2, 340);
    private static readonly Ramp Scales = Ramp.Of(0x2c0e24, 0x5e162c, 0x9c2430, 0xd4482f, 0xf88a4c);
    private static readonly Ramp Belly = new(0x7c4428, 0xbc8440, 0xe4b868);
    private static readonly Ramp Membrane = new(0x54203c, 0x943c44, 0xd8784c);
    private static readonly Serpent Body = new(Scales, Belly, Palette.Fire);

    // The coils are darker, so that the head stands out when it dips in front of them.
    private static readonly Serpent Coils =
        new(Ramp.Of(0x1e0c20, 0x3c1230, 0x661a34, 0x982c38, 0xc84c3c), Belly.Far, Palette.Fire);

    // What is the same in many frames is painted once.
    private readonly Dictionary<int, Drawing> wings = [];
    private readonly Lazy<Drawing> backCoils = new(() => Layer(BackCoils));
    private readonly Lazy<Drawing> frontCoils = new(() => Layer(FrontCoils));

    private static Drawing Layer(Action<Raster, Pen> paint)
    {
        var raster = new Raster(Width, Height);
        paint(raster, new Pen(raster, Origin));
        return new Drawing(raster, Origin).Trimmed();
    }

    private Drawing Frame(WyrmPose pose)
    {
        var (raster, pivot, _) = Layer((canvas, pen) =>
        {
            void Place(Drawing layer) => canvas.Stamp(layer, (int)Origin.X, (int)Origin.Y);

            // The order threads the neck between the coils, over the back ones and under the front
            // ones, and leaves the head on top.
            Place(WingsAt(Maths.RoundToInt(pose.Wings * WingPositions)));
            Place(backCoils.Value);
            var neck = Serpent.Spine(new(-36, -36), pose.Chest, pose.Bend, pose.Nape, pose.Head);
            Spikes(pen, neck, NeckGirth, Palette.Bone);
            Body.Paint(canvas, Origin, neck, NeckGirth, pose.Heat);
            Place(frontCoils.Value);
            using (pen.At(pose.Head, pose.Nod))
            {
                Head(pen, pose);
            }
        });
        // The pivot is measured from the left edge, so it is mirrored within the trimmed width:
        // 120 in a width of 300 becomes 180.
        return new Drawing(raster.Mirrored(), pivot with { X = raster.Width - pivot.X });
    }

    private static float NeckGirth(float along) => float.Lerp(31, 16, MathF.Pow(along, 0.8f));

    private static void Coil(Raster raster, Pen pen, Vector2[] spine, Func<float, float> radius)
    {
        // Spikes go on first, so that the body covers their roots.
        Spikes(pen, spine, radius, Palette.Bone.Far, every: 6);
        Coils.Paint(raster, Origin, spine, radius);
    }

    private static void Spikes(Pen pen, Vector2[] spine, Func<float, float> radius, Ramp horn, int every = 3)
    {
        // Leaves out both ends, because each angle is taken from the points before and after.
        for (var i = every; i < spine.Length - 1; i += every)
        {
            var girth = radius(i / (spine.Length - 1f));
            // A girth of 31 gives 1.175. Odd points shrink by a quarter, so a step of 3 alternates
            // large and small spikes, while the coils' step of 6 meets only even points.
            var size = (0.4f + girth / 40) * (i % 2 == 0 ? 1 : 0.75f);
            // Scaling comes last, so the shift outward is in full pixels and roots the spike 2
            // pixels inside the edge, whatever its size.
            using (pen.At(spine[i], Motion.Aim(spine[i - 1], spine[i + 1]) + 90))
            using (pen.At(0, 2 - girth))
            using (pen.Scaled(size, size))
            {
                pen.Part("M-6 2 Q-5 -8 -11 -18 Q3 -12 7 2 Z", horn);
            }
        }
    }

    private static void BackCoils(Raster raster, Pen pen)
    {
        var loop = Serpent.Spine(new(-70, -24), new(-98, -56), new(-76, -92), new(-30, -82), new(22, -48));
        Coil(raster, pen, loop, _ => 22);
    }

    private static void FrontCoils(Raster raster, Pen pen)
    {
        var upper = Serpent.Spine(new(-72, -52), new(-44, -48), new(-5, -54), new(28, -48), new(36, -24));
        Coil(raster, pen, upper, along => 19 + 4 * Radiance.Swell(along));
        var lower =
            Serpent.Spine(new(-98, -26), new(-66, -20), new(-20, -19), new(24, -15), new(60, -10), new(82, -20));
        // Squaring keeps the tail thick for longer: halfway along it is still 18.25, before it
        // narrows to 4.
        Coil(raster, pen, lower, along => float.Lerp(23, 4, along * along));
        pen.Part("M80 -21 L68 -28 Q88 -32 98 -48 Q100 -24 88 -6 L85 -17 Z", Palette.Bone.Far, Finish.Metal);
        pen.Crease("M83 -20 L95 -40");
    }

    private Drawing WingsAt(int position)
    {
        if (!wings.TryGetValue(position, out var drawing))
        {
            var lift = (float)position / WingPositions;
            wings[position] = drawing = Layer((_, pen) =>
            {
                // Stays 0 down to a lift of -1/3 and reaches -0.66 at -1. There it lowers the near
                // shoulder by 33 pixels and flattens that wing to about 0.54 of its height.
                var fall = Math.Min(0, lift + 0.34f);
                using (pen.Far())
                using (pen.At(-14, -108 - 60 * fall, 17 + 5 * lift + 10 * fall))
                using (pen.Scaled(0.9f, 1.04f + 0.7f * fall))
                {
                    Wing(pen);
                }

                using (pen.At(-24, -104 - 50 * fall, 9 * lift))
                using (pen.Scaled(1, 1 + 0.06f * lift + 0.6f * fall))
                {
                    Wing(pen);
                }
            });
        }

        return drawing;
    }

    /// <summary>
    /// The shoulder is at the origin, so WingsAt moves and stretches the wing about it. The joint
    /// at -30 -146 recurs in the skin, the fingers and the forearm, and must change in all of them
    /// together.
    /// </summary>
    private static void Wing(Pen pen)
    {
        Shape skin = "M0 0 L-34 -58 L-30 -146 Q-80 -172 -122 -140 L-104 -134 L-108 -126 L-92 -126 Q-100 -106 -124 -88 "
            + "L-106 -90 L-84 -104 L-98 -82 Q-96 -60 -108 -36 L-94 -48 L-88 -40 L-76 -66 L-78 -42 Q-70 -30 -68 -8 "
            + "L-58 -24 L-50 -14 L-44 -24 Q-24 -14 -16 8 Z";
        Shape holes = "M-78 -142 l12 -4 l-4 8 l-10 3 Z M-76 -92 l9 -12 l1 10 l-8 12 Z M-50 -62 l4 -10 l3 14 l-5 10 Z";
        pen.Part(skin - holes, Membrane, Finish.Flat);
        pen.Gleam("M-62 -142 L-102 -132 M-62 -122 L-96 -112 M-62 -102 L-94 -72 M-56 -86 L-80 -42", 7);
        pen.Crease("M-32 -140 Q-82 -156 -120 -136 M-32 -138 Q-86 -124 -122 -84 M-30 -138 Q-76 -100 -104 -36", 7);
        pen.Crease("M-34 -130 L-40 -56 L-10 0", 16);
        pen.Part(((Shape)("M-30 -146 Q-80 -172 -124 -140 M-30 -146 Q-86 -134 -126 -86 M-30 -146 Q-82 -104 -109 -34 "
            + "M-30 -146 Q-60 -80 -68 -6")).Stroked(3), Scales);
        pen.Part("M-35 -148 Q-30 -168 -12 -168 Q-24 -160 -24 -144 Z", Palette.Bone);
        pen.Part(Shape.Limb(new(-34, -62), new(-30, -146), 6, 4) + Shape.Disc(-30, -146, 6), Scales);
        pen.Part(Shape.Limb(new(0, 0), new(-34, -62), 11, 6), Scales);
    }
}
