/*
 * Draws a walking corpse with an axe, plus two animations of its own: the grave it lies in and its
 * climb out of it. Moves adapts inherited poses or takes them from HeavyBlows, and the part
 * methods paint one limb or section each. Draw adds the loop Buried and the clip Rise to the
 * inherited entries. Rising reuses the ordinary Paint with a pose made from Shamble, then hides
 * what is still below ground.
 */
namespace Skarnholt.Baker;

/// <summary>A bloated blue corpse with a stitched belly, lank hair and a bearded axe, and his grave.</summary>
internal sealed class Draugr : BipedEnemy
{
    private const int RisingFrames = 9;
    private const int GraveDepth = 66;

    private static readonly Ramp Flesh = new(0x405494, 0x709ccc, 0xb4dcec);
    private static readonly Ramp Lank = new(0x88909c, 0xd0d4cc, 0xf8f8e8);
    private static readonly Ramp Mould = new(0x483838, 0x80684c, 0xb89c6c);
    /// <summary>
    /// The resting pose of the axe arm, shared by idling, walking and flinching. Rising spells out
    /// the same three numbers as the end of its swing, so change them together or the arm will jump
    /// when the clip ends.
    /// </summary>
    private static readonly BipedPose.Arm Dangling = new(-25, 20, 155);

    /// <summary>
    /// The limb shapes repeat these lengths: upper arm and thigh are drawn in full, 11 and 10,
    /// forearm and shin one unit short, 10 and 8. A new measure needs a new shape to match.
    /// </summary>
    protected override Measures Size { get; } = new(
        Thigh: 10, Shin: 9, Ankle: 3, HipWidth: 9, UpperArm: 11, Forearm: 11,
        Neck: new(6, -26), NearShoulder: new(-7, -22), FarShoulder: new(7, -22));

    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = base.Moves.Idle.Each(pose => pose with { NearArm = Dangling }),
        Move = new(8, 11, Shamble),
        Attack = new(12, HeavyBlows.Overhead),
        Hurt = new(14, HeavyBlows.Shrug(Dangling)),
        Fear = base.Moves.Fear.Each(pose => pose with { NearArm = new(-45, 20, 165) }),
        Death = new(11, HeavyBlows.Topple),
    };

    /// <summary>
    /// Frames count from 1 to 9, so progress starts at 1/9 and ends at exactly 1, with the corpse
    /// fully out. The cast to float comes before the division; whole numbers would give 0 until the
    /// last frame.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        .. base.Draw(),
        Entry.Loop("Buried", 6, 6, phase => Pen.Draw(Reach, pen => Grave(pen, phase))),
        Entry.Clip("Rise", 12, Enumerable.Range(1, RisingFrames).Select(frame => Rising((float)frame / RisingFrames))),
    ];

    protected override void Back(Pen pen, BipedPose pose)
    {
        if (pose.IsSmeared)
        {
            // Turning by minus Lean takes the body's tilt out of the arc. The pen returns at the
            // end of this block, so the arrows below keep leaning with the back.
            using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
            Smear.Arc(pen, radius: 43, from: -70, to: 35, width: 11, Flesh.Shine);
        }

        // The arrows that killed him.
        pen.Part(((Shape)"M-8 -20 L-20 -31 M-9 -14 L-23 -19").Stroked(1.2f), Mould, Finish.Flat);
        pen.Part("M-17 -28 L-19 -34 L-23 -34 L-23 -30 Z M-20 -18 L-23 -22 L-27 -21 L-25 -17 Z", Lank, Finish.Flat);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-10 1 Q-14 -14 -10 -24 Q0 -32 10 -24 L11 -18 Q22 -8 12 2 Z", Flesh);
        pen.Inlay(Shape.Oval(9, -8, 8, 8), Flesh.Toward(Lank.Light, 0.35f));
        // Ten rows of pixels make the seam: single dots for the thread, and on every second row
        // three in a line for a stitch, five in all.
        pen.Dots(7, -16, ".0../000./.0../.000/..0./.000/..0./.000/.0../000.", Flesh.Deep);
        pen.Part("M-11 -2 Q0 2 13 0 L12 7 L8 5 L5 10 L1 6 L-4 9 L-7 5 L-12 8 Z", Mould, Finish.Hair);
        pen.Inlay("M-12 -3 Q0 1 14 -1 V2 Q0 4 -12 0 Z", Bonework.Rust);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // Sets beard and mouth together: the black box ends one unit above the middle of the
        // beard's top edge, at y 1 when grim and y 3 otherwise. The teeth hang from the fixed
        // upper edge.
        var gape = pose.Mood == Mood.Grim ? 2 : 4;
        pen.Part("M-3 -11 Q-9 -8 -10 4 L-7 1 L-6 6 L-3 1 L0 3 Z", Lank, Finish.Hair);
        pen.Part("M-4 -6 Q-4 -13 3 -13 Q10 -13 10 -7 L11 -3 L9 -2 V4 H0 Q-4 1 -4 -6 Z", Flesh);
        pen.Part($"M-1 0 L3 {gape} H10 L9 11 L7 7 L5 13 L3 7 L1 9 Z", Lank, Finish.Hair);
        pen.Fill(Shape.Box(3, -2, 7, gape + 1), Palette.Ink);
        pen.Dots(4, -2, "0.00.0", Lank.Light);
        Bonework.Socket(pen, 1, -8, pose.Mood, Bonework.CorpseLight);
        Bonework.Socket(pen, 7, -8, pose.Mood, Bonework.CorpseLight);
        pen.Part("M-5 -8 Q-5 -16 3 -16 Q9 -15 10 -11 L3 -10 Z", Bonework.Rust, Finish.Metal);
        pen.Part("M-3 -11 Q-10 -12 -9 -20 Q-6 -15 -1 -14 Z", Bonework.Bleached, Finish.Flat);
    }

    protected override void UpperArm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 11), 4.6f, 3.2f), Flesh);

    protected override void Forearm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 10), 3.2f, 3), Flesh);
        pen.Inlay("M-4 3 L4 1 V3 L-4 5 Z M-4 7 L4 5 V7 L-4 9 Z", Lank);
    }

    protected override void Hand(Pen pen) => pen.Part("M-3 -2 H3 L4 5 L2 3 L0.5 6 L-1 3 L-3.5 5 Z", Flesh);

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Axe");
        pen.Part(Shape.Box(-1.2f, -26, 2.4f, 32), Mould, Finish.Flat);
        pen.Part("M-3 -24 H3 L11 -28 Q14 -19 10 -11 H6 Q7 -18 2 -19 H-3 Z", Bonework.Rust, Finish.Flat);
        pen.Inlay("M8 -30 Q11 -19 7 -9 H16 V-30 Z", Lank);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 10), 5, 3.6f), Flesh);

    protected override void Shin(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 8), 3.6f, 3), Flesh);
        pen.Inlay("M-4 3 L4 1 V3 L-4 5 Z M-4 7 L4 5 V7 L-4 9 Z", Lank);
    }

    protected override void Foot(Pen pen) => pen.Part("M-3 -1 H3 Q8 0 8 3 H-4 Z", Flesh);

    /// <summary>Gropes ahead, and drags one dead leg.</summary>
    private static BipedPose Shamble(float phase) => BipedMoves.Walk(phase) with
    {
        Lean = 10 + 6 * Motion.Wave(phase),
        Nod = -6 + 8 * Motion.Wave(phase - 0.2f),
        NearFoot = new(BipedMoves.Walk(phase).NearFoot.X - 0.2f, -0.04f, 25),
        NearArm = Dangling with { Swing = Dangling.Swing - 8 * Motion.Wave(phase + 0.2f) },
        FarArm = new(92 + 8 * Motion.Wave(phase - 0.3f), 8),
    };

    /// <summary>A twitching hand and two eyes warn the watchful.</summary>
    private static void Grave(Pen pen, float phase)
    {
        using (pen.At(8, -3, 12 * Motion.Wave(phase)))
        {
            const string Claw = "M0 0 V-7 M0 -7 L-3.5 -10 L-3 -13 M0 -7 L0.5 -14 M0 -7 L4 -10 V-12";
            pen.Part(((Shape)Claw).Stroked(1.7f) + Shape.Box(-2, -9, 4, 9, 1), Flesh, Finish.Flat);
        }

        pen.Part("M-8 -6 Q-15 -7 -14 -15 Q-11 -10 -6 -9 Z", Bonework.Bleached, Finish.Flat);
        pen.Part("M-10 -3 Q-9 -12 -2 -11 Q3 -10 4 -3 Z", Bonework.Rust, Finish.Metal);
        // The heap covers the roots of claw, horn and helmet, so it must follow them. The eyes
        // come after it, or the earth would bury them.
        Mound(pen, 1);
        var glimmer = Bonework.CorpseLight.Mix(Palette.Ink, 0.3f + 0.3f * Motion.Wave(phase));
        pen.Dots(-6, -5, "0000000/0110110", Palette.Ink, glimmer);
    }

    private static void Mound(Pen pen, float height)
    {
        // Scaling leaves y 0 where it is, so the heap grows and sinks from the ground line; its
        // peak is 6 units times height.
        using var heaped = pen.Scaled(1, height);
        pen.Part("M-20 0 L-15 -4 L-11 -3 L-7 -6 L0 -5 L6 -6 L11 -3 L15 -4 L20 0 Z", Mould, Finish.Rough);
    }

    /// <summary>Bursts out axe first, in a shower of clods.</summary>
    private Drawing Rising(float progress)
    {
        var left = 1 - progress;
        // The square root keeps the axe arm raised while the body is already rising: with 4/9
        // left, two thirds of the swing remain. At 0 left the arm equals Dangling.
        var pose = Shamble(0) with
        {
            Mood = Mood.Roaring,
            Nod = -30 * left,
            NearArm = new(-25 - 185 * MathF.Sqrt(left), 20, 155 - 110 * left),
            FarArm = new(92 + 70 * left, 10),
        };
        var frame = Pen.Draw(Reach, pen =>
        {
            // The square makes the climb fast at first and slow at the end: 52 units deep in the
            // first frame, 13 in the fifth, 0 in the last.
            using (pen.At(0, GraveDepth * left * left))
            {
                Paint(pen, pose);
            }

            Mound(pen, 0.2f + 1.6f * left);
            for (var clod = -4; clod <= 4; clod++)
            {
                // Progress times left is 0 at both ends and greatest halfway, which throws each
                // clod up and brings it back. The hash of its number gives it a height of its own.
                var height = (60 + 90 * Noise.Hash(clod)) * progress * left;
                pen.Part(Shape.Disc(clod * (3 + 6 * progress), 3 * progress - height, 1.2f + left), Mould);
            }
        });
        // Clears the rows below the pivot, where the buried body and fallen clods lie. This has to
        // happen before trimming, or the hidden parts would still count towards the size of the
        // frame.
        frame.Raster.Repaint((_, y, color) => y > frame.Pivot.Y ? default : color);
        return frame.Trimmed();
    }
}
