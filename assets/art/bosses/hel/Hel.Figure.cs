/*
 * Paints one frame of the queen from a pose. Frame puts the pen's origin at her waist, then calls
 * Robe, Fray and UpperBody on one raster; Fray edits its pixels directly, the others go through
 * the pen. UpperBody layers its parts from back to front, the dead half on the left and the fair
 * one on the right. Any Power above 0 switches mist, heart, eye and scythe edge to their charged
 * look, so a powerless pose needs exactly 0.
 */
namespace Skarnholt.Baker;

internal sealed partial class Hel
{
    /// <summary>
    /// The paths in Robe end 106 to 108 below the waist, so they and this must change together to
    /// keep the hem on the ground.
    /// </summary>
    private const int WaistHeight = 108;
    private const int MistHeight = 46;

    private static readonly Ramp Fair = new(0xc08c90, 0xf4d4c4, 0xfff0e0);
    private static readonly Ramp Corpse = new(0x4c6c74, 0x94b4a8, 0xd0e4cc);
    private static readonly Ramp Gown = new(0x8c84b0, 0xd4d0e4, 0xfcf8f4);
    private static readonly Ramp Shroud = new(0x281c44, 0x483070, 0x7854a4);
    private static readonly Ramp Mantle = new(0x541030, 0x941c40, 0xcc3c50);
    private static readonly Ramp Flaxen = new(0xb07c38, 0xecc468, 0xfff0b0);

    private static Drawing Frame(HelPose pose)
    {
        var (raster, origin) = (new Raster(Reach, Reach + 10), new Vector2(Reach / 2, Reach));
        var pen = new Pen(raster, origin);
        using (pen.At(0, -WaistHeight - pose.Rise))
        {
            // Sinking squashes the robe instead of pushing it into the ground: at a Rise of -40
            // the scale is 68 / 108, which fits the hem to a waist 68 up. A positive Rise keeps
            // the scale at 1 and lifts the hem.
            using (pen.Scaled(1, 1 + Math.Min(0, pose.Rise) / WaistHeight))
            {
                Robe(pen, pose);
            }

            // Has to come before the upper body, or it could eat the low end of the scythe's
            // shaft.
            Fray(raster, pose);
            using (pen.At(0, 0, pose.Lean))
            {
                UpperBody(pen, pose);
            }
        }

        return new Drawing(raster, origin).Trimmed();
    }

    private static void Robe(Pen pen, HelPose pose)
    {
        // Moves only what lies below the waist, and more the lower it is: 100 down, by 2 to 14
        // pixels to the left for a wave between 1 and -1. All paths of the robe pass through it,
        // so creases and trimmings stay on the cloth.
        Shape Blown(Shape cloth) => cloth.Warped(point => point with
        {
            X = point.X + Math.Max(0, point.Y) * (0.06f * Motion.Wave(pose.Phase - point.Y / 110) - 0.08f),
        });

        using (pen.At(pose.Lean * 0.6f, 0))
        {
            var cloak = Blown("M-16 -36 Q-40 10 -54 92 L-40 76 L-34 100 L36 100 L44 78 L56 90 Q38 10 16 -36 Z");
            pen.Part(cloak, Mantle, Finish.Flat);
            pen.Crease(Blown("M-16 -20 L-40 90 L40 90 L16 -20 Z"), 14);
        }

        pen.Part(Blown("M-9 -2 Q-20 14 -22 40 Q-26 76 -38 106 L38 106 Q26 76 22 40 Q20 14 9 -2 Z"), Gown);
        pen.Crease(Blown("M8 10 Q12 50 12 104 M14 24 Q18 66 26 104"), 2);
        pen.Inlay(Blown("M0 -4 L2 20 L-3 28 L3 40 L-2 52 L4 64 L-1 78 L3 108 L-50 108 L-30 -4 Z"), Shroud);
        pen.Line(Blown("M-7 14 Q-8 50 -12 100 M-14 26 Q-17 66 -26 100"), Shroud.Light);
        pen.Part(Blown("M-3 2 L3 2 L5 46 L0 54 L-5 46 Z"), Palette.Gold, Finish.Flat);
        pen.Crease(Blown("M-2 12 L2 18 L-2 24 L2 30 L-2 36 L2 42"));
    }

    /// <summary>Turns the hem into streaming mist, which is green while she has power.</summary>
    private static void Fray(Raster raster, HelPose pose)
    {
        var vapour = pose.Power > 0 ? Palette.Ghost : Gown.Far;
        // The mist shrinks as she sinks: it starts 46 rows above the ground at a Rise of 0, but 22
        // at -40.
        var top = Reach - (int)(MistHeight + pose.Rise * 0.6f);
        for (var y = top - 14; y < raster.Height; y++)
        {
            for (var x = 0; x < raster.Width; x++)
            {
                if (raster.IsPainted(x, y))
                {
                    // Cells 4 wide and 40 high make upright strands, which the wave sways
                    // sideways.
                    var strand = Noise.Smooth((x + 4 * Motion.Wave(pose.Phase - y / 40f)) / 4, y / 40f);
                    // At a strand of 0.45 and a Rise of 0, the cloth is gone 37 rows below the
                    // top, 9 above the ground; a strand of 0.7 moves each threshold 10 rows up.
                    var mist = (y - top + 40 * (strand - 0.45f)) / MistHeight;
                    raster[x, y] = mist switch
                    {
                        < 0 => raster[x, y],
                        < 0.15f => raster[x, y].Mix(vapour.Mid, 0.45f),
                        < 0.35f => vapour.Mid.Faded(0.8f),
                        < 0.55f => vapour.Mid.Faded(0.45f),
                        < 0.8f => vapour.Dark.Faded(0.3f),
                        _ => default,
                    };
                }
            }
        }
    }

    private static void UpperBody(Pen pen, HelPose pose)
    {
        Shape collar = "M-12 -32 L-34 -52 L-24 -51 L-29 -68 L-17 -60 L17 -60 L29 -68 L24 -51 L34 -52 L12 -32 Z";
        pen.Part(collar, Mantle, Finish.Flat);
        pen.Crease("M-12 -36 L-30 -50 M-12 -42 L-26 -64 M12 -36 L30 -50 M12 -42 L26 -64");
        Hair(pen, pose);
        // The scythe turns about the hand's target, while DeadArm draws the hand that Reach
        // returns. Keep DeadHand within 42 pixels of the shoulder, the arm's two lengths of 21, so
        // that they can meet. The arm is painted later, so the hand closes over the shaft.
        using (pen.At(pose.DeadHand, pose.Scythe))
        {
            Scythe(pen, pose.Power);
        }

        DeadArm(pen, pose.DeadHand);
        FairArm(pen, pose);
        Torso(pen, pose);
        // Turns about the neck, with the face 11 above that point, so Nod swings the head in an
        // arc.
        using (pen.At(1, -43, pose.Nod))
        using (pen.At(0, -11))
        {
            Face(pen, pose);
            Crown(pen);
        }
    }

    private static void Hair(Pen pen, HelPose pose)
    {
        void Lock(float x, float length, float angle, Ramp ramp)
        {
            using (pen.At(x, -62))
            {
                // Without power the tip only undoes the lean and hangs plumb; at full power an
                // angle of 44 lifts it to 88 less the lean.
                var tip = angle * 2 * pose.Power - pose.Lean;
                var spine = Motion.Trail(length, angle * 1.2f, tip, pose.Phase + x / 30, 26);
                // Swell peaks at a half, so a lock is widest a third of the way along: 0.25 + 0.75
                // / 3 = 0.5.
                var strands = Shape.Ribbon(spine, along => 0.6f + 5 * Radiance.Swell(0.25f + 0.75f * along));
                pen.Part(strands, ramp, Finish.Hair);
            }
        }

        Lock(-8, 54, 44, Gown.Far);
        Lock(-6, 62, 20, Gown.Far);
        Lock(10, 54, -36, Flaxen);
        Lock(8, 66, -16, Flaxen);
    }

    private static void Torso(Pen pen, HelPose pose)
    {
        pen.Part("M-3 -46 L4 -46 L5 -38 L17 -34 L13 -20 L-13 -20 L-17 -34 L-4 -38 Z", Fair);
        pen.Inlay(Shape.Box(-20, -48, 20, 30), Corpse);
        pen.Part("M0 -24 Q8 -33 15 -27 Q17 -19 11 -14 L8 2 L0 2 Z", Gown);
        pen.Part("M0 -33 L-15 -31 Q-15 -16 -9 -10 L-8 2 L0 2 Z", Shroud, Finish.Flat);
        pen.Part(Shape.Disc(-6, -22, 6), pose.Power > 0 ? Palette.Ghost : Palette.Fire, Finish.Glow);
        Shape ribs = "M-1 -33 V-4 M-1 -31 Q-8 -33 -14 -28 M-1 -26 Q-8 -28 -13 -23 M-1 -20 L-12 -18 M-1 -15 L-9 -12";
        // Painted after the glowing heart, which therefore lies caged behind the ribs.
        pen.Line(ribs, Palette.Bone.Mid, 1.6f);
        pen.Part("M-11 -3 L0 0 L11 -3 L12 2 L0 6 L-12 2 Z", Palette.Gold, Finish.Metal);
        pen.Dots(-3, -1, ".00000./0000000/0110110/0110110/.00100./.01010.", Palette.Bone.Light, Palette.Ink);
        pen.Part("M-9 -38 L-18 -46 L-18 -40 L-29 -42 L-24 -35 L-28 -29 Q-16 -28 -9 -38 Z", Palette.Bone);
        pen.Part("M9 -38 Q20 -41 26 -31 Q16 -29 9 -38 Z", Palette.Gold, Finish.Metal);
    }

    private static void DeadArm(Pen pen, Vector2 target)
    {
        var shoulder = new Vector2(-17, -32);
        var (elbow, hand) = Motion.Reach(shoulder, target, 21, 21);
        pen.Part(Shape.Limb(shoulder, elbow, 2.4f, 1.8f) + Shape.Disc(elbow.X, elbow.Y, 3), Corpse);
        pen.Part(Shape.Limb(elbow, hand, 2.2f, 1.6f), Corpse);
        using (pen.At(hand))
        {
            pen.Part(Shape.Box(-4, -4, 8, 9, 2), Corpse);
            pen.Line("M-4 -1.5 H2 M-4 1.5 H2", Palette.Ink);
        }
    }

    private static void FairArm(Pen pen, HelPose pose)
    {
        var shoulder = new Vector2(17, -32);
        // A pose may ask for slightly more than the arm's 40 pixels, as Invoking does with 41, so
        // what follows uses the returned hand and not the target.
        var (elbow, hand) = Motion.Reach(shoulder, pose.FairHand, 20, 20, bend: -1);
        var cuff = Vector2.Lerp(elbow, hand, 0.6f);
        pen.Part(Shape.Limb(elbow, hand, 3, 2), Fair);
        var drape = cuff + new Vector2(-4 + 3 * Motion.Wave(pose.Phase), 36);
        var sleeve = Shape.Polygon(elbow - new Vector2(3), cuff - new Vector2(0, 4), drape);
        pen.Part(Shape.Limb(shoulder, elbow, 4, 4) + sleeve, Gown);
        pen.Inlay(Shape.Limb(cuff - new Vector2(0, 4), drape, 2, 1), Palette.Gold);
        using (pen.At(hand))
        {
            pen.Part("M-2 2 L-2 -6 L0 -6 L2 -2 L7 -3 L10 -7 L11 -5 L8 1 Z", Fair);
            if (pose.Power > 0.1f)
            {
                using (pen.At(4, -9))
                {
                    pen.Fill(Shape.Disc(0, -8 * pose.Power, 20 * pose.Power), Palette.Ghost.Mid.Faded(0.22f));
                    Flames.Paint(pen, 6 + 16 * pose.Power, 8 + 26 * pose.Power, pose.Phase, Palette.Ghost);
                }
            }
        }
    }

    private static void Face(Pen pen, HelPose pose)
    {
        pen.Part("M-10 -8 Q0 -16 10 -8 L10 2 Q8 9 1 13 L-4 12 L-6 6 L-10 3 Z", Fair, Finish.Flat);
        pen.Inlay("M-12 -16 H1 L0 -6 L1 0 L0 6 L1 14 H-12 Z", Corpse);
        const string Socket = "000..../000000./0011000/0012100/.01100./..000..";
        pen.Dots(-8, -4, Socket, Palette.Ink, Palette.Ghost.Mid, Palette.White);
        var eye = pose.Power > 0
            ? "....000/.000.../......./.000000/.12210./..111.."
            : "......./.0000../.....0./......./.0...00/..000..";
        // Only the fair eye changes with Power; the dead socket stays the same. Each digit picks
        // one of the colours passed after the pattern.
        pen.Dots(2, -5, eye, Palette.Ink, Palette.White, Palette.Rune.Dark);
        pen.Dots(-1, 2, ".0./001", Palette.Ink, Fair.Dark);
        var mouth = pose.Screams
            ? "0101022222/0000000002/.000000002/.00000002./.1010222.."
            : "0.......2./0101022222/.0000.222./.1010.....";
        pen.Dots(-5, 6, mouth, Palette.Ink, Palette.White, Mantle.Light);
        pen.Part("M1 -12 Q12 -14 13 -2 L12 12 Q9 -4 1 -9 Z", Flaxen, Finish.Hair, outlined: false);
    }

    /// <summary>
    /// Takes no pose, because Death also paints the crown alone. Its origin is that of the face.
    /// </summary>
    private static void Crown(Pen pen)
    {
        pen.Part(
            "M-11 -9 Q-20 -16 -19 -29 L-11 -16 L-10 -32 L-4 -17 L0 -39 L4 -17 L10 -32 L11 -16 L19 -29 Q20 -16 11 -9 Z",
            Palette.Bone);
        pen.Part("M-12 -13 H12 L11 -9 L0 -7 L-11 -9 Z", Palette.Gold, Finish.Metal);
        pen.Part("M0 -17 L3 -12 L0 -7 L-3 -12 Z", Palette.Ghost, Finish.Metal);
    }

    private static void Scythe(Pen pen, float power)
    {
        // The shaft passes through the origin, where the hand grips it, so the pose's angle turns
        // it about the fist.
        pen.Part(((Shape)"M2 76 Q-3 30 0 0 Q3 -40 -2 -82").Stroked(4), Palette.Wood);
        pen.Inlay("M-8 -62 h16 v4 h-16 Z M-8 -54 h16 v3 h-16 Z M-8 64 h16 v14 h-16 Z", Palette.Gold);
        using (pen.At(-2, -78))
        {
            Shape blade = "M6 -7 L24 -6 L6 2 Z M0 -9 Q-44 -18 -62 34 Q-44 6 -24 5 L-20 9 L-16 4 L0 5 Z";
            pen.Part(blade, Palette.Steel, Finish.Metal);
            pen.Line("M-60 30 Q-44 5 -24 4", power > 0 ? Palette.Ghost.Light : Palette.Steel.Light, 1 + 2.5f * power);
            pen.Crease("M-12 -5 v6 l-3 -3 M-22 -5 v6 m-2 -4 l4 2 M-33 -3 l2 5 l2 -5");
            pen.Part(Shape.Disc(2, -2, 7) + Shape.Box(-2, 2, 8, 7), Palette.Bone);
            pen.Dots(-3, -3, "000..000/010..010/00....00/...00.../......../.0.0.0..", Palette.Ink, Palette.Ghost.Mid);
        }
    }
}
