/*
 * Paints the king in one pose, from back to front. Paint is the way in: the cloak and legs go
 * first, measured from the ground, then the pen moves to the hips and leans, and the arms, belly,
 * head, sword and shield follow in that frame. Arm, Sword and Shield read the same hand positions
 * from the pose, which keeps hands and arms together. He faces right here, and Frame turns the
 * finished drawing round.
 */
using static Skarnholt.Baker.KingPose;

namespace Skarnholt.Baker;

internal sealed partial class King
{
    private static readonly Ramp Robe = new(0x3c1c5c, 0x70349c, 0xa860c8);
    private static readonly Ramp Ermine = new(0x9890b0, 0xe0dce4, 0xfffcf4);
    private static readonly Ramp Beard = new(0x201824, 0x3c3040, 0x685864);
    private static readonly Ramp Flushed = new(0x8c2430, 0xdc5444, 0xf8906c);

    protected override void Paint(Pen pen, KingPose pose)
    {
        Cloak(pen, pose);
        Leg(pen, pose, side: 1);
        Leg(pen, pose, side: -1);
        // Holds until Paint returns, so everything painted after this line moves and leans with
        // the hips.
        using var hips = pen.At(pose.Hip, pose.Lean);
        Arm(pen, new(17, -36), pose.Shield);
        Belly(pen, pose);
        Arm(pen, new(-18, -35), pose.SwordHand);
        const string Collar = "M-27 -35 Q-24 -50 0 -49 Q22 -50 26 -37 Q20 -30 10 -33 Q-2 -27 -12 -31 Q-22 -27 -27 -35Z";
        pen.Part(Collar, Ermine, Finish.Fur);
        pen.Dots(-22, -41, "....0....../....0....../.........../0.......0../0.......0..", Palette.Ink);
        // The block ends before the sword and shield, so that a nod does not carry them along.
        using (pen.At(5, -50, pose.Nod))
        {
            Head(pen, pose);
            Crown(pen, pose);
            if (pose.Face == Look.Furious)
            {
                Steam(pen, pose.Flutter);
            }
        }

        Sword(pen, pose);
        Shield(pen, pose);
        if (pose.IsStruck)
        {
            // Jolt alternates Flutter between 0 and 0.5, so the arcs flip from frame to frame.
            using var turned = pen.Scaled(pose.Flutter < 0.5f ? 1 : -1, 1);
            const string Arcs = "M-34 -70 l12 12 l-9 6 l16 14 l-8 7 l14 16 M36 -62 l-10 12 l10 7 l-14 15 l9 8 l-8 22";
            pen.Line(Arcs, Palette.Rune.Mid, 3.5f);
            pen.Line(Arcs, Palette.White, 1.5f);
        }
    }

    /// <summary>Hangs from his shoulders to the floor, however he leans.</summary>
    private static void Cloak(Pen pen, KingPose pose)
    {
        Vector2 Draped(Vector2 point)
        {
            // Runs from 0 at the shoulders, y -46, to 1 at the hem, y 17. The turn fades by the
            // same share, so the shoulders lean fully and the hem hangs straight.
            var hang = (point.Y + 46) / 63;
            var worn = pose.Hip + point.Turned(pose.Lean * (1 - hang));
            // The sway grows downward too, to 2.5 pixels at the hem, and the limit of -1 keeps the
            // cloth from sinking into the ground.
            return new(worn.X + 2.5f * hang * Motion.Wave(pose.Flutter - hang), Math.Min(worn.Y, -1));
        }

        Shape cloak = "M-16 -46 Q-36 -26 -43 17 L14 17 L18 -44 Z";
        Shape folds = "M-25 -20 L-32 12 M-19 -6 L-23 13";
        pen.Part(cloak.Warped(Draped), Palette.Red);
        pen.Crease(folds.Warped(Draped), 2);
        pen.Inlay(Shape.Box(-48, 11, 70, 9).Warped(Draped), Ermine);
    }

    private static void Steam(Pen pen, float phase)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var puff = 0; puff < 3; puff++)
            {
                // At phase 1 each puff has reached the age at which the next one began, so the
                // loop closes without a jump. The oldest has by then faded to 0.2.
                var age = (puff + phase) / 3;
                var cloud = Shape.Disc(side * (17 + 17 * age), -10 - 18 * age * age, 2 + 4 * age);
                pen.Fill(cloud, Palette.White.Faded(1.2f - age));
            }
        }
    }

    private static void Leg(Pen pen, KingPose pose, int side)
    {
        // Stays 0 until he leans back past 30 degrees, then brings the feet along as he falls: at
        // -86 it is 14, which tips each foot by 70 degrees.
        var lying = Math.Max(0, -pose.Lean - 30) / 4;
        // A positive Stamp lifts the foot of side 1 and a negative one the other, while Max keeps
        // the standing foot down.
        var foot = new Vector2(side * 12 + lying * (1.4f - side * 0.6f), -Math.Max(0, side * pose.Stamp));
        pen.Part(Shape.Limb(pose.Hip + new Vector2(side * 10, 0), foot - new Vector2(lying / 3, 6), 7, 4), Palette.Red);
        using var ankle = pen.At(foot - new Vector2(0, lying / 2), -5 * lying);
        pen.Part("M-6 0 V-9 H4 L6 -5 Q12 -3 15 -8 Q16 0 9 0 Z", Palette.Leather);
        pen.Inlay(Shape.Box(-7, -9, 13, 2), Palette.Gold);
    }

    private static void Belly(Pen pen, KingPose pose)
    {
        // Height gives way by half of what width gains: a Wobble of 0.08 makes him 1.08 wide and
        // 0.96 high.
        using var wobbling = pen.Scaled(1 + pose.Wobble, 1 - pose.Wobble / 2);
        pen.Part("M-17 -44 Q-31 -22 -25 5 Q2 12 26 4 Q40 -18 17 -44 Z", Robe);
        pen.Crease("M-14 0 L-15 7 M-4 2 V8 M-20 -22 Q-15 -14 -6 -12");
        pen.Inlay("M7 -40 Q18 -18 12 10 H18 Q25 -18 12 -40 Z", Palette.Gold);
        pen.Inlay("M-27 2 Q2 9 28 1 V12 H-27 Z", Palette.Gold);
        pen.Inlay("M-29 -13 Q4 -1 34 -13 V-6 Q4 6 -29 -6 Z", Palette.Leather);
        pen.Part(Shape.Box(10, -10, 12, 11, 3), Palette.Gold, Finish.Metal);
        pen.Part(Shape.Disc(16, -4.5f, 2.5f), Palette.Ghost, Finish.Metal);
    }

    private static void Arm(Pen pen, Vector2 shoulder, Vector2 target)
    {
        var isBrandishing = target.Y < shoulder.Y && target.X < 0;
        // The two limbs span 34 pixels together, so a pose must keep each hand within that
        // distance of its shoulder, or the sleeve cannot meet the sword or shield.
        var (elbow, hand) = Motion.Reach(shoulder, target, 17, 17, bend: isBrandishing ? 1 : -1);
        pen.Part(Shape.Limb(shoulder, elbow, 8, 7), Robe);
        pen.Part(Shape.Limb(elbow, hand, 6, 4.5f), Palette.Steel, Finish.Mail);
    }

    private static void Head(Pen pen, KingPose pose)
    {
        var skin = pose.Face == Look.Furious ? Flushed : Palette.Skin;
        pen.Part("M-11 -18 Q-20 -6 -16 5 L-6 4 Z", Beard, Finish.Hair);
        pen.Part("M-11 -17 Q-9 -27 1 -27 Q11 -27 12 -17 L14 -8 Q19 0 13 7 H-9 Q-15 0 -11 -17 Z", skin);
        pen.Inlay(Shape.Oval(-4, -4, 4, 2.5f), Flushed.Toward(skin.Light, 0.35f));
        using (pen.At(0, pose.Jaw))
        {
            pen.Part("M-12 -6 Q-8 3 4 1 L16 0 Q18 10 12 21 L7 15 L2 22 Q-13 12 -12 -6 Z", Beard, Finish.Hair);
        }

        // Lowers the lip with the beard. At Jaw 5 it is at 11, just below the tongue, which ends
        // at 10.5.
        var lip = 6 + (int)pose.Jaw;
        pen.Fill($"M-3 0 H14 Q13 {lip} 6 {lip} Q-2 {lip} -3 0 Z", Palette.Red.Dark);
        pen.Dots(-1, 1, "00000011000000/.000001100000.", Palette.White, Palette.Gold.Mid);
        if (pose.Jaw > 2)
        {
            pen.Fill(Shape.Oval(6, 3.5f + pose.Jaw, 4, 2), Flushed.Mid);
        }

        pen.Part("M7 -4 Q0 -1 -8 -6 Q-6 2 7 -0.5 Q19 2 21 -7 Q15 -2 7 -4 Z", Beard, outlined: false);
        pen.Part(Shape.Oval(8, -6, 4, 3.2f), Flushed.Toward(skin.Light, 0.3f));
        // Shouting and Furious share the last pattern, and flushed skin and steam tell them apart.
        var eyes = pose.Face switch
        {
            Look.Smug => "...........000/000000....00../.11101...1101./..111....111..",
            Look.Laughing => "..000.....000./.0...0...0...0/0.............",
            Look.Shocked => ".1111....1111./111111..111111/111011..110111/111111..111111/.1111....1111.",
            Look.Dead => ".0..0....0..0./..00......00../..00......00../.0..0....0..0.",
            _ => "000.........00/.0000.....000./.110000.00011./.11101...1011./..111....111..",
        };
        pen.Dots(-2, -14, eyes, Palette.Ink, Palette.White);
    }

    private static void Crown(Pen pen, KingPose pose)
    {
        // The tilt follows the sideways slip: -5 degrees at rest, and -59 once Topple has moved
        // the crown 18 pixels back.
        using var brow = pen.At(new Vector2(0, -17) + pose.Crown, pose.Crown.X * 3 - 5);
        pen.Part(Shape.Oval(0, -7, 10, 7), Palette.Red);
        const string Points = "M-13 0 L-17 -16 L-10 -8 L-6 -18 L-2 -8 L3 -20 L7 -8 L11 -16 L12 -8 L17 -15 L13 0 Z";
        pen.Part(Points, Palette.Gold, Finish.Metal);
        pen.Crease("M-13 -6 H14");
        pen.Dots(-9, -4, "11.....000.....11./11.....000.....11.", Palette.Red.Light, Palette.Rune.Dark);
    }

    private static void Sword(Pen pen, KingPose pose)
    {
        using var hand = pen.At(pose.SwordHand, pose.Blade);
        pen.Part("M-4 -7 V-42 L0 -51 L4 -42 V-7 Z", Palette.Steel.Toward(Palette.White, 0.3f), Finish.Metal);
        pen.Crease("M0 -9 V-38");
        pen.Part("M-11 -11 L-7 -5 H7 L11 -11 L0 -9 Z M-3 5 H3 L4 9 L0 11 L-4 9 Z", Palette.Gold, Finish.Metal);
        pen.Part(Shape.Disc(0, 0, 5), Palette.Skin);
        pen.Dots(0, -1, "00/00", Palette.Ghost.Mid);
    }

    private static void Shield(Pen pen, KingPose pose)
    {
        using var boss = pen.At(pose.Shield);
        // Any Clang above 0 enlarges the shield, but the spark below needs more than 1, so Parry
        // can end on 1 with a large shield and no spark.
        using var turned = pen.Scaled(pose.Clang > 0 ? 1.25f : 0.85f, pose.Clang > 0 ? 1.25f : 1);
        pen.Part("M-15 -17 Q0 -24 15 -17 Q17 10 0 25 Q-17 10 -15 -17 Z", Palette.Gold, Finish.Metal);
        pen.Part("M-12 -15 Q0 -20 12 -15 Q13 8 0 20 Q-13 8 -12 -15 Z", Palette.Red, outlined: false);
        pen.Part("M-7 4 L-9 -9 L-4 -3 L0 -12 L4 -3 L9 -9 L7 4 Z", Palette.Gold, Finish.Flat);
        if (pose.Clang > 1)
        {
            // Twelve points, 30 degrees apart, lie in turn at Clang and at 3 pixels from the
            // centre, which makes a star of six rays.
            pen.Fill(Shape.Polygon(Enumerable.Range(0, 12).Select(ray =>
                new Vector2(12, -4) + new Vector2(ray % 2 == 0 ? pose.Clang : 3, 0).Turned(ray * 30))), Palette.White);
        }
    }
}
