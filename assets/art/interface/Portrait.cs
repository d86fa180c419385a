/*
 * Paints one medallion of 64 by 64 from the back to the front on a single raster. Medallion lays
 * the backing and the wreath, then passes its pen to Face and to Helm, which both draw round the
 * centre at (32, 32). That order lets beard and horns cross the wreath, and the helmet cover brow
 * and hair.
 */
namespace Skarnholt.Baker;

/// <summary>The warrior from the front, his horns and beard breaking out of a wreath of gold cord.</summary>
internal static class Portrait
{
    private static readonly Ramp Ginger = new(0x8c3418, 0xd86a20, 0xf8a440);
    private static readonly Ramp Night = new(0x1c2448, 0x2c4470, 0x40689c);

    public static Drawing Medallion()
    {
        var medallion = new Raster(64, 64);
        var pen = new Pen(medallion, new Vector2(32));
        pen.Part(Shape.Disc(0, 0, 28.5f), Boards.Oak.Far, Finish.Flat);
        pen.Part(Shape.Disc(0, 0, 21), Night);
        pen.Inlay("M-22 22 L-19 9 Q0 2 19 9 L22 22 Z", Palette.Red);
        // Sixty wide from (2, 2), so it shares the pen's centre. It must precede the face and
        // helmet to end up behind them.
        medallion.Stamp(Knotwork.Wreath(60, 2.2f, 9, Palette.Gold, 1.2f), 2, 2);
        Face(pen);
        Helm(pen);
        return Drawing.Centered(medallion);
    }

    private static void Face(Pen pen)
    {
        pen.Part("M-12 -7 H12 L15 8 L12 6 V12 H-12 V6 L-15 8 Z", Ginger.Far, Finish.Hair);
        pen.Part(Shape.Box(-9, -7, 18, 16), Palette.Skin, Finish.Flat);
        pen.Part("M-11 0 L-8 4 H8 L11 0 Q13 13 6 20 L4 18 L0 27 L-4 18 L-6 20 Q-13 13 -11 0 Z", Ginger, Finish.Hair);
        // The mouth goes on the beard, and the moustache painted next ends just above its first
        // row at 8.
        pen.Dots(-4, 8, "01111110/00000000/.002200.", Palette.Ink, Palette.White, Palette.Red.Mid);
        pen.Part("M0 4 Q8 2 10 12 Q5 7 0 7 Q-5 7 -10 12 Q-8 2 0 4 Z", Ginger.Toward(Ginger.Light, 0.4f), Finish.Flat);
        // The digits pick from the colours that follow, so 3 is the brow's deep ginger. The gap in
        // the middle is later covered by the nose guard.
        pen.Dots(-8, -4, "333..........333/03333......33330/.1120......0211./.1122......2211.",
            Palette.Ink, Palette.White, Pigment.Hex(0x20407c), Ginger.Deep);
    }

    private static void Helm(Pen pen)
    {
        // The horns come before the dome, which covers their roots. The second is the first with x
        // turned in sign.
        pen.Part("M-9 -16 Q-20 -16 -19 -30 Q-29 -13 -11 -8 Z", Palette.Bone);
        pen.Part("M9 -16 Q20 -16 19 -30 Q29 -13 11 -8 Z", Palette.Bone);
        pen.Part("M-12 -5 Q-13 -20 0 -22 Q13 -20 12 -5 H2 V2 L0 3 L-2 2 V-5 Z", Palette.Steel, Finish.Metal);
        pen.Inlay(Shape.Box(-13, -9, 26, 3) + Shape.Box(-1, -23, 2, 26), Palette.Gold);
    }
}
