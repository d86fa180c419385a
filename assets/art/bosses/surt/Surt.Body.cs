/*
 * Paints the stone giant for one pose. Paint works out the joints, then goes from back to front:
 * mane, smear, one leg, sword and its arm, the other leg, torso, kilt, free arm and head. Rock
 * gives the limbs and plates their stone and lava seams, and Glow colours everything molten by the
 * pose's Heat, so the whole body cools or flares together. The using blocks and declarations undo
 * each move of the pen, and each limb relies on that to start from Paint's own coordinates.
 */
namespace Skarnholt.Baker;

internal sealed partial class Surt
{
    /// <summary>
    /// Motion.Reach places the joints by these lengths, and the limb shapes are drawn to match, so
    /// the two must change together or gaps open at elbows and knees.
    /// </summary>
    private const float ArmBone = 48;
    private const float LegBone = 47;

    private static readonly Ramp Basalt = Ramp.Of(0x1a1424, 0x2e263a, 0x4a4056, 0x72667c, 0xa898b0);
    private static readonly Ramp Ash = Ramp.Of(0x24222e, 0x3c3a48, 0x5c5a68, 0x848290, 0xb0aeb8);
    private static readonly Ramp Lava = Ramp.Of(0x7c1820, 0xd03818, 0xf88420, 0xffd050, 0xfffce0);
    private static readonly Ramp Horn = new(0x64403c, 0xb08868, 0xecd4a4);
    private static readonly Ramp Bronze = new(0x5c2c20, 0xa8602c, 0xe8a850);

    protected override void Paint(Pen pen, SurtPose pose)
    {
        // Turns a point on the upright torso into the pen's coordinates, so that neck, shoulders
        // and mane follow the hip and the lean.
        Vector2 OnTorso(float x, float y) => pose.Hip + new Vector2(x, y).Turned(pose.Lean);
        var (neck, swordShoulder) = (OnTorso(14, -102), OnTorso(46, -82));
        // The hand that Reach returns is the one used from here on, so arm, sword and smear meet
        // at the same point.
        var (elbow, hand) = Motion.Reach(swordShoulder, pose.SwordHand, ArmBone, ArmBone, bend: -1);

        // Zero heat gives zero height, and Inferno paints nothing under 4. At full heat the mane
        // is 78 high, or 100 with Gape at 1.
        var mane = Math.Min(pose.Heat, 1) * (78 + 22 * pose.Gape);
        Inferno.Paint(pen, OnTorso(-50, -98), OnTorso(62, -100), mane, pose.Flicker, drift: -24);
        if (pose.IsSmeared)
        {
            var axis = new Vector2(50, -125);
            var tip = hand + new Vector2(130, 0).Turned(pose.Blade) - axis;
            // Motion.Aim measures from straight down, as its use for the limbs shows, while the
            // blade's angle is measured from the right; 90 degrees lie between them.
            var end = Motion.Aim(default, tip) + 90;
            using var swung = pen.At(axis);
            // The dark band is wider and starts 20 degrees earlier, so it shows as a tail behind
            // the light one.
            Smear.Arc(pen, tip.Length() - 22, from: -95, end, width: 62, Lava.Dark);
            Smear.Arc(pen, tip.Length() - 13, from: -75, end, width: 32, Lava.Light);
        }

        Leg(pen, pose, side: 1);
        // The sword goes before its arm, so that the fist closes over the grip.
        Sword(pen, pose, hand);
        Arm(pen, pose, swordShoulder, elbow, hand);
        Leg(pen, pose, side: -1);
        using (pen.At(pose.Hip, pose.Lean))
        {
            Torso(pen, pose);
            Chest(pen, pose);
        }

        // The pen moves to the hip but does not turn with Lean, so the kilt hangs straight while
        // the torso tilts.
        using (pen.At(pose.Hip))
        {
            Kilt(pen, pose);
        }

        var (freeElbow, freeHand) = Motion.Reach(OnTorso(-48, -80), pose.FreeHand, ArmBone, ArmBone, bend: -1);
        Arm(pen, pose, OnTorso(-48, -80), freeElbow, freeHand);
        using var head = pen.At(neck, pose.Nod);
        Head(pen, pose);
    }

    /// <summary>
    /// Heat up to 1 blends from dead ash to lava, and above 1.4 the lava moves up one tone. With
    /// tone 2, a heat of 0.5 gives half ash and half Lava[2], and 1.5 gives pure Lava[3].
    /// </summary>
    private static Color32 Glow(SurtPose pose, int tone) =>
        Ash.Deep.Mix(Lava[pose.Heat > 1.4f ? tone + 1 : tone], Math.Min(pose.Heat, 1));

    /// <summary>Plates of basalt, with lava in about the given share of their seams.</summary>
    private static void Rock(Pen pen, SurtPose pose, Shape shape, float molten = 0.45f)
    {
        var stone = pose.Heat < 0.5f ? Ash : Basalt;
        // A lower threshold lets more of the noise count as hot. The default share gives 0.41, or
        // 0.31 at a heat of 1.5; a share of 0 gives 0.86.
        var threshold = 0.86f - molten - 0.2f * Math.Max(pose.Heat - 1, 0);
        pen.Part(shape, stone);
        pen.Surface((point, tone) =>
        {
            var plate = Noise.Cells(point / new Vector2(13, 17), seed: 4);
            var heat = Noise.Smooth(point.X / 17, point.Y / 21, seed: 9) - threshold;
            // The order of the cases matters: a hot seam is tried first, then the glow beside it,
            // then a cold seam, then a lit upper edge. With a threshold of 0.41, noise of 0.7
            // leaves 0.29, for a seam of tone 3 with a glow of tone 1; noise of 0.45 leaves 0.04,
            // for a seam of tone 1 and no glow.
            return plate.ToEdge switch
            {
                < 0.05f when heat > 0 => Glow(pose, heat > 0.22f ? 3 : heat > 0.08f ? 2 : 1),
                < 0.12f when heat > 0.06f => Glow(pose, heat > 0.25f ? 1 : 0),
                < 0.045f => stone[tone - 1],
                < 0.13f when plate.EdgeNormal.Y < -0.3f => stone[tone + 1],
                _ => tone == 0 ? stone.Deep.Mix(Glow(pose, 0), 0.6f) : stone[tone],
            };
        });
    }

    private static void Leg(Pen pen, SurtPose pose, int side)
    {
        using var outward = pen.Scaled(side, 1);
        // The pen is mirrored for side -1, so the hip's x is mirrored beforehand to cancel that: a
        // Hip.X of 6 becomes 11 here and lands at -11, which is 17 to the left of 6.
        var hip = new Vector2(side * pose.Hip.X + 17, pose.Hip.Y + 2);
        // The foot's target does not depend on the hip, so the feet stay planted and the knees
        // take up the body's movement.
        var (knee, foot) = Motion.Reach(hip, new(48, -14), LegBone, LegBone);
        using (pen.At(knee, Motion.Aim(knee, foot)))
        {
            Rock(pen, pose, "M-14 -4 Q-25 14 -14 34 L-15 50 H15 L13 32 Q19 10 15 -4 Z");
        }

        using (pen.At(foot))
        {
            Rock(pen, pose, "M-18 14 L-16 -4 L10 -7 L30 4 L33 14 Z", molten: 0.2f);
            pen.Part("M28 5 Q38 6 41 14 H27 Z M15 6 Q24 7 27 14 H14 Z M2 7 Q11 8 14 14 H1 Z", Horn);
        }

        // The thigh comes after the shin to cover the joint, and the cold plate then caps the
        // knee.
        using var thigh = pen.At(hip, Motion.Aim(hip, knee));
        Rock(pen, pose, "M-20 -8 Q-28 20 -15 48 Q0 58 15 48 Q28 18 20 -8 Z");
        Rock(pen, pose, "M-10 42 L6 34 L28 36 L17 50 L6 62 L-8 56 Z", molten: 0);
    }

    private static void Torso(Pen pen, SurtPose pose)
    {
        Rock(pen, pose, "M-29 4 L-31 -28 Q-56 -52 -56 -88 L-22 -112 H26 L56 -90 Q58 -54 34 -30 L31 4 Z", molten: 0.6f);
        for (var row = 0; row < 3; row++)
        {
            using var muscles = pen.At(7, -21 - row * 13);
            Rock(pen, pose, "M-2 0 L-19 -2 L-21 8 L-3 12 Z M2 0 L18 -2 L20 8 L3 12 Z", molten: 0);
        }
    }

    /// <summary>Two slabs that part like furnace doors over his heart.</summary>
    private static void Chest(Pen pen, SurtPose pose)
    {
        using var heart = pen.At(7, -68);
        pen.Fill(Shape.Oval(0, 0, 5, 22), Glow(pose, 2));
        // The fire is skipped while the slabs are nearly shut, when only the glowing slit between
        // them shows.
        if (pose.Gape > 0.1f)
        {
            var swell = pose.Gape * (1 + 0.07f * Motion.Wave(pose.Flicker * 2));
            pen.Fill(Shape.Disc(0, 4, 44 * swell), Glow(pose, 1).Faded(0.4f));
            for (var tone = 1; tone <= 4; tone++)
            {
                // Brighter tones get smaller radii, 37, 30, 23 and 16 before the swell, so each
                // leaves a rim of the last one showing.
                var radius = (44 - tone * 7) * swell;
                // Long and short corners alternate every 18 degrees, which makes a star of ten
                // points. One unit of Flicker turns it by 36 degrees, exactly one point, so it
                // loops without a jump.
                pen.Fill(Shape.Polygon(Enumerable.Range(0, 20).Select(ray =>
                    new Vector2(0, 4) + new Vector2(ray % 2 == 0 ? radius * 1.2f : radius * 0.8f, 0)
                        .Turned(ray * 18 + pose.Flicker * 36))), Glow(pose, tone));
            }
        }

        foreach (var side in (int[])[-1, 1])
        {
            // Each slab slides from 2 to 29 pixels off the middle, tilts, and narrows to half its
            // width at full Gape, as if swinging towards the viewer.
            using var hinge = pen.At(side * (2 + 27 * pose.Gape), 0, side * -10 * pose.Gape);
            using var door = pen.Scaled(side * (1 - 0.5f * pose.Gape), 1);
            Rock(pen, pose, "M0 -24 L26 -29 L44 -18 L42 4 L26 19 L3 17 L0 8 L4 2 L0 -5 L3 -12 Z", molten: 0);
        }
    }

    /// <summary>
    /// Painted from the cloth outwards: mail over cloth, then the belt over both their tops, then
    /// the buckle over the belt.
    /// </summary>
    private static void Kilt(Pen pen, SurtPose pose)
    {
        pen.Part("M-12 0 H26 L24 46 L18 40 L13 56 L6 44 L-1 53 L-9 40 Z", Palette.Red, Finish.Hair);
        pen.Part("M-32 -2 H-9 L-14 26 L-30 34 L-42 20 Z M22 -2 H33 L43 20 L32 28 L25 22 Z", Palette.Iron, Finish.Mail);
        pen.Part("M-34 -11 Q2 -4 35 -11 L36 2 Q2 10 -35 2 Z", Bronze, Finish.Metal);
        pen.Crease("M-30 -3 l4 -3 l4 6 l4 -5 l4 6 l4 -5 M22 -3 l4 4 l4 -6 l3 4");
        pen.Part("M-5 -10 Q7 -18 19 -10 L20 2 L14 6 L13 13 H1 L0 6 L-6 2 Z", Horn);
        pen.Fill("M-2 -5 L5 -2 L4 2 H-1 Z M16 -5 L9 -2 L10 2 H15 Z", Glow(pose, 0));
        pen.Line("M4.5 9 V12 M7.5 9 V12 M10.5 9 V12 M7 4 V5", Palette.Ink);
    }

    private static void Arm(Pen pen, SurtPose pose, Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        using (pen.At(shoulder, Motion.Aim(shoulder, elbow)))
        {
            Rock(pen, pose, "M-15 0 Q-24 24 -12 50 Q0 57 12 50 Q25 26 15 0 Z", molten: 0.6f);
        }

        using (pen.At(elbow, Motion.Aim(elbow, hand)))
        {
            Rock(pen, pose, "M-6 -10 L-24 -18 L-18 6 Q-20 20 -11 40 H11 Q22 12 12 -5 Z", molten: 0.55f);
            Rock(pen, pose, "M-13 36 L-17 52 L-10 63 H9 L17 53 L13 36 Z", molten: 0);
            pen.Line("M-8 52 L-6 61 M0 53 V62 M8 52 L6 61", Glow(pose, 1));
            pen.Part("M-17 22 Q0 26 17 22 L14 37 Q0 40 -14 37 Z", Bronze, Finish.Metal);
            pen.Crease("M-13 28 l4 7 l4 -6 l5 7 l5 -7 l4 6 l4 -7");
        }

        // The shoulder plate turns with the torso and not with the arm, and comes last to cover
        // the top of the upper arm.
        using var crag = pen.At(shoulder, pose.Lean);
        // The crag's spikes point left, so it is mirrored for a shoulder on the right. Adding Lean
        // moves the dividing line the way the torso tilts.
        using var outward = pen.Scaled(shoulder.X < pose.Hip.X + pose.Lean ? 1 : -1, 1);
        pen.Part("M-18 -4 L-40 -26 L-13 -17 L-17 -45 L1 -20 L9 -32 L13 -12 Z", Basalt, Finish.Metal);
        Rock(pen, pose, "M-26 10 L-23 -12 L-4 -23 L16 -17 L21 2 L9 15 L-10 19 Z", molten: 0.3f);
    }

    private static void Head(Pen pen, SurtPose pose)
    {
        const string Curl = "M0 8 Q-30 10 -37 -12 Q-40 -34 -18 -48 Q-27 -30 -22 -18 Q-16 -8 2 -9 Z";
        foreach (var side in (int[])[-1, 1])
        {
            // The left horn is full size, and the right one is mirrored at 0.8, as on a head
            // turned a little aside.
            using var temple = pen.At(5 - side * 14, -21);
            using var turned = pen.Scaled(side > 0 ? 1 : -0.8f, 1);
            pen.Part(Curl, Horn);
            pen.Crease("M-9 -8 L-12 7 M-15 -11 L-22 3 M-21 -16 L-32 -4 M-24 -22 L-37 -17 M-24 -29 L-34 -29", 1.5f);
        }

        // Opening the mouth lowers beard and jaw together by up to 17 pixels, and the glowing
        // cavity stretches by as much to fill the gap.
        var drop = 17 * pose.Gape;
        // Inferno's flames rise, so half a turn makes them hang as a beard. It shrinks as the
        // mouth opens: at full heat and a Gape of 0.9 it is 3.6 long, under Inferno's limit of 4,
        // and vanishes.
        using (pen.At(6, 12 + drop, angle: 180))
        {
            var beard = 36 * Math.Min(pose.Heat, 1) * (1 - pose.Gape);
            Inferno.Paint(pen, new(-21, 4), new(21, 4), beard, pose.Flicker);
        }

        pen.Fill(Shape.Box(-8, -2, 32, 14 + drop, 4), Glow(pose, 2));
        pen.Fill(Shape.Oval(9, 6 + drop / 2, 12, 2 + drop / 2), Glow(pose, pose.Gape > 0.4f ? 4 : 3));
        using (pen.At(0, drop))
        {
            Rock(pen, pose, "M-15 -8 L-7 9 H23 L26 2 L27 13 L20 20 L15 18 L10 25 L4 18 L-2 20 L-13 11 Z", molten: 0);
            pen.Part("M-6 10 L-5 -1 L0 10 Z M18 10 L23 -1 L23 10 Z", Horn, Finish.Flat);
        }

        const string Crest = "M-15 -8 L-15 -26 L-9 -39 L-3 -31 L7 -46 L14 -31 L22 -38 L25 -22 ";
        pen.Part(Crest + "L27 -8 L24 2 L20 1 L18 7 L15 2 L12 6 L9 2 L6 6 L3 2 L0 7 L-3 1 L-10 0 Z", Basalt);
        pen.Gleam("M-10 -22 L7 -15 M24 -22 L12 -15 M-9 -6 L0 -4 M19 -4 L25 -6 M10 -14 V-6", 2);
        pen.Line("M7 -38 L9 -30 L6 -26 L9 -20", Glow(pose, 2), 1.5f);
        // Sockets and eyes use Glow as well, so at zero heat they fade to the same ash and the
        // eyes go out.
        pen.Fill("M-10 -20 L8 -13 L4 -7 L-6 -9 Z M26 -20 L12 -13 L15 -7 L23 -9 Z", Glow(pose, 1));
        pen.Fill("M-7 -17 L6 -12 L3 -9 L-4 -11 Z M23 -17 L14 -12 L16 -9 L21 -11 Z", Glow(pose, 4));
        pen.Dots(7, -4, "00.00", Glow(pose, 1));
    }

    private static void Sword(Pen pen, SurtPose pose, Vector2 hand)
    {
        Vector2 OnBlade(float along) => hand + new Vector2(along, 0).Turned(pose.Blade);
        var flames = pose.SwordFlames * Math.Min(pose.Heat, 1);
        // The flames are painted before the pen turns with the blade, so they rise upright
        // whatever its angle. The two sheets drift apart, by -36 and 28 degrees.
        foreach (var edge in (Vector2[])[new(-9, -5), new(7, -3)])
        {
            Inferno.Paint(pen, OnBlade(30) + edge, OnBlade(150) + edge, flames, pose.Flicker, drift: edge.X * 4);
        }

        using var hilt = pen.At(hand, pose.Blade);
        pen.Part("M22 -12 L60 -11 L64 -15 L70 -11 L126 -14 L156 0 L126 14 L94 12 L88 16 L84 11 L22 12 Z", Basalt);
        // Colours the blade by its distance from the midline, brightest at the edges. The flat
        // basalt that follows covers the middle up to 6 either way, so mainly the brighter tones
        // still show.
        pen.Surface((point, _) => Glow(pose, MathF.Abs(point.Y) switch { < 6 => 1, < 9 => 2, < 12 => 3, _ => 4 }));
        pen.Part("M22 -6 H120 L138 0 L120 6 H22 Z", Basalt, Finish.Flat, outlined: false);
        const string Runes = "M38 -3 l7 3 l-7 3 M54 0 l5 -3 l5 3 l-5 3 Z M72 0 h9 l-4 -3 M88 -3 l7 6 m0 -6 l-7 6";
        pen.Line(Runes + " M104 3 l4 -6 l4 6", Glow(pose, 3));
        pen.Part(Shape.Box(-24, -4, 44, 8), Palette.Leather);
        pen.Part("M15 -18 L22 -27 L35 -30 L26 -17 L29 0 L26 17 L35 30 L22 27 L15 18 Z", Bronze, Finish.Metal);
        pen.Part("M-20 -9 L-30 -7 L-35 0 L-30 7 L-20 9 Z", Bronze, Finish.Metal);
    }
}
