/*
 * Paints the bearded warrior piece by piece and leaves his poses, and what he holds, to derived
 * classes. Within each piece the later parts cover the earlier ones, so the order of the calls
 * matters. Wind and Flutter drive what hangs loose: the cape, the hair and the beard. Cape and
 * hair are drawn with the pen turned back upright, while the beard stays in the head's frame and
 * only its lower points shift.
 */
namespace Skarnholt.Baker;

/// <summary>How the warrior looks: horned helm, red beard, a wolf pelt over mail, and a red cape.</summary>
internal abstract class HeroPuppet : Biped
{
    public static readonly Ramp Ginger = new(0x8c3418, 0xd86a20, 0xf8a440);
    public static readonly Ramp Pelt = new(0x5a5468, 0xa8a0a4, 0xe8e0d4);
    public static readonly Ramp Trousers = new(0x232c4c, 0x384c74, 0x587498);

    protected override Measures Size { get; } = new(
        Thigh: 11, Shin: 10, Ankle: 4, HipWidth: 6, UpperArm: 9, Forearm: 9,
        Neck: new(3, -22), NearShoulder: new(-5, -17), FarShoulder: new(6, -17));

    protected override void Back(Pen pen, BipedPose pose)
    {
        using var clasp = pen.At(-5, -19, -pose.Lean);
        // Wind lifts the cape and deepens its ripple together: a Wind of 35 gives 33, 35 and 24.5
        // for the three arguments that use it, and 105 gives 75, 105 and 45.5.
        var spine = Motion.Trail(31, pose.Wind * 0.6f + 12, pose.Wind, pose.Flutter, 14 + pose.Wind * 0.3f);
        var hem = spine[^1] - spine[^2];
        // A triangle that notches the end of the cape. Its point lies just above the last spine
        // point but one, and its base a full step beyond the tip, so the cut is open at the hem.
        // With a last step of (0, 4) the base is 8 wide.
        var tear =
            Shape.Polygon(spine[^2] - hem * 0.3f, spine[^1] + hem + hem.Turned(90), spine[^1] + hem - hem.Turned(90));
        pen.Part(Shape.Ribbon(spine, t => 3.5f + 4.5f * t) - tear, Palette.Red);
        pen.Inlay(Shape.Ribbon(spine[2..], t => 0.3f + t), Palette.Red.Far);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        // The skirt is painted first and reaches up under the mail, which ends at y -1; the belt
        // then hides the seam.
        pen.Part("M-7 -3 H7 L9 6 L3 5 L1 7 L-3 5 L-9 6 Z", Palette.Red);
        pen.Inlay(Shape.Box(-10, 4, 20, 4), Palette.Gold);
        pen.Part("M-9 -19 Q0 -24 9 -19 Q11 -12 7 -6 V-1 H-7 V-6 Q-10 -12 -9 -19 Z", Palette.Steel, Finish.Mail);
        pen.Part(Shape.Box(-7.5f, -4, 15, 4), Palette.Leather);
        pen.Part(Shape.Disc(3.5f, -2, 2.6f), Palette.Gold, Finish.Metal);
    }

    protected override void Mantle(Pen pen, BipedPose pose) =>
        pen.Part("M-13 -17 L-11 -21 L-12 -23 L-8 -23.5 L-6 -25 L-2 -22 L-1 -18 L-3 -18.5 "
            + "L-4 -15.5 L-7 -17.5 L-9 -15 L-10 -17.5 Z", Pelt, Finish.Fur);

    protected override void Head(Pen pen, BipedPose pose)
    {
        // The head's frame carries both Lean and Nod, so both are undone to let the hair stream by
        // the wind alone. The block closes before the face, which does have to turn with the head.
        using (pen.At(-5, -7, -pose.Lean - pose.Nod))
        {
            var mane = Motion.Trail(12, 40, 25 + pose.Wind * 0.9f, pose.Flutter + 0.2f, 25);
            pen.Part(Shape.Ribbon(mane, t => 3.8f - 3.2f * t * t), Ginger, Finish.Fur);
        }

        pen.Part("M3 -14 Q9 -15 8 -22 Q13 -15 6 -11 Z", Palette.Bone.Far);
        pen.Part("M-6 -10 H6.5 V-7 L8.5 -4 L6.5 -3 V1 H-5 Z", Palette.Skin, Finish.Flat);
        // Taken from the three lowest points only, so the beard stays rooted while its tip blows
        // back: a Wind of 105 gives about 3.7 before the flutter, which moves the point at x 6 to
        // 2.3.
        var sway = pose.Wind * 0.035f + 0.6f * Motion.Wave(pose.Flutter);
        pen.Part($"M-6 -9 H-3 L-2 -4 L1 -3 L4 -3.5 L8 -2.5 Q9.5 3 {6 - sway} 7 "
            + $"L{4 - sway} 11 L{1 - sway} 7 Q-5 4 -6 -2 Z", Ginger, Finish.Hair);
        // Comes after the beard, which would otherwise cover the mouth.
        Face(pen, pose.Mood);
        pen.Part("M-7 -10 Q-7 -18 0 -18.5 Q7 -18 7 -10 Z", Palette.Steel, Finish.Metal);
        pen.Inlay(Shape.Box(-8, -12, 16, 2) + Shape.Box(2, -19, 1.6f, 8), Palette.Gold);
        pen.Part("M-2 -15 Q-8 -16 -8 -23 Q-14 -14 -3 -11.5 Z", Palette.Bone);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(new(0, 1), new(0, 9), 4, 2.8f) + Shape.Oval(0.8f, 4.5f, 3.8f, 3.6f), Palette.Skin);
        pen.Inlay(Shape.Box(-5, 3, 10, 1.4f), Palette.Gold);
    }

    protected override void Forearm(Pen pen)
    {
        pen.Part(Shape.Limb(new(0, 1), new(0, 7), 3.1f, 2.4f), Palette.Skin, outlined: false);
        pen.Part("M-3.3 2.5 H3.3 L2.6 7 H-2.6 Z", Palette.Leather);
    }

    protected override void Hand(Pen pen) => pen.Part(Shape.Box(-2.6f, -2, 5.2f, 5, 1.8f), Palette.Skin);

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 11), 4.4f, 3.3f), Trousers);

    protected override void Shin(Pen pen)
    {
        pen.Part("M-3.2 2 H3.2 L2.6 11 H-2.6 Z", Palette.Leather);
        pen.Gleam("M-3 5 L3 7.5");
        pen.Part("M-4 0.5 H4 L4.4 4.5 L2 3.5 L0 5 L-2 3.5 L-4.4 4.5 Z", Pelt, Finish.Hair);
    }

    protected override void Foot(Pen pen) => pen.Part("M-3 -1 H2.5 L6.5 1 Q8 2 7.5 4 H-3.5 Z", Palette.Leather);

    private static void Face(Pen pen, Mood mood)
    {
        // A digit picks a colour by its place in the list given to Dots, and a point leaves a gap.
        // The eye and mouth lists differ in the third place, so a 2 means another colour in each.
        var eye = mood switch
        {
            Mood.Pained => "00../..00/00..",
            Mood.Dead => "..../0000/....",
            _ => "3300/.12./.12.",
        };
        pen.Dots(1, -9, eye, Palette.Ink, Palette.White, Pigment.Hex(0x20407c), Ginger.Deep);
        var mouth = mood is Mood.Roaring or Mood.Pained ? "0111/0000/0220/.00." : ".333/3...";
        pen.Dots(3, -1, mouth, Palette.Ink, Palette.White, Palette.Red.Mid, Ginger.Deep);
    }
}
