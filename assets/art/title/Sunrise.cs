namespace Skarnholt.Baker;

/// <summary>The ending: the warrior on the rainbow bridge, which climbs through the clouds to a golden hall.</summary>
internal sealed class Sunrise : Sheet
{
    private const int Height = 432;
    private const int Ground = 384;
    private const int WarriorFromMiddle = -164;

    private static readonly Color32 Light = Pigment.Hex(0xfff0c0);
    private static readonly Color32[] Morning = Pigment.Hexes(0x3858a0, 0x6484c4, 0xb0a0cc, 0xf8b8a0, 0xffe098);
    private static readonly Color32[] Vapour = Pigment.Hexes(0xfff4d8, 0xffdcb8, 0xf4b8ac, 0xcc9cb8, 0x9c88b8);

    private static readonly Color32[] Rainbow =
        Pigment.Hexes(0xe84850, 0xf89040, 0xfce070, 0x70d078, 0x50b8e8, 0x5870d8, 0x9860c8);

    public override IEnumerable<Entry> Draw()
    {
        var (heaven, warrior, cape) = (Heaven(), Champion.Body(Light), Champion.Cape(0.3f));
        Drawing Framed(int width)
        {
            var picture = new Raster(width, Height);
            picture.Stamp(heaven, (width - heaven.Width) / 2, 0);
            picture.Stamp(cape, width / 2 + WarriorFromMiddle, Ground);
            picture.Stamp(warrior, width / 2 + WarriorFromMiddle, Ground);
            return Drawing.Centered(picture);
        }

        return [Entry.Still("Wide", Framed(768)), Entry.Still("Narrow", Framed(576))];
    }

    private static Raster Heaven()
    {
        var sun = new Vector2(548, 128);
        var picture = new Sky(Morning, horizon: 300, sun, glow: 0.7f).WithOrb(sun, 62, Palette.White).Finished().Raster;
        picture.Repaint((x, y, sky) =>
            MathF.Sin(MathF.Atan2(y - sun.Y, x - sun.X) * 14) > 0.3f ? sky.Mix(Light, 0.16f) : sky);

        var clouds = new Panorama();
        clouds.Repaint(330, Panorama.Bottom, (_, _, _) => Vapour[3]);
        for (var i = 0; i < 15; i++)
        {
            var row = i / 5;
            clouds.Cloud(i % 5 * 200 + row * 70, 318 + row * 60, 170, 44 + row * 14, Vapour);
        }

        clouds.Cloud(550, 196, 230, 74, Vapour);
        clouds.Cloud(90, 90, 120, 22, Vapour);
        picture.Stamp(clouds.Finished(), Panorama.Width / 2, Height / 2);
        var pen = new Pen(picture, Vector2.Zero);
        Bridge(pen);
        using (pen.At(picture.Width / 2 + WarriorFromMiddle, Ground))
        {
            Plunder(pen);
        }

        using (pen.At(sun.X, 172))
        {
            Hall(pen);
        }

        return picture;
    }

    private static void Bridge(Pen pen)
    {
        // Each seam runs from the hall's door to the bottom of the picture, and they fan out as they near.
        static Vector2[] Seam(float across) => [.. Enumerable.Range(0, 41).Select(step =>
        {
            var door = new Vector2(536 + 24 * across, 172);
            var bend = new Vector2(230 + 190 * across, 190 + 50 * across);
            var (foot, t) = (new Vector2(-10 + 370 * across, 470), step / 40f);
            return Vector2.Lerp(Vector2.Lerp(door, bend, t), Vector2.Lerp(bend, foot, t), t);
        })];

        foreach (var (band, color) in Rainbow.Index())
        {
            var (near, far) = (Seam((float)band / Rainbow.Length), Seam((band + 1.1f) / Rainbow.Length));
            pen.Fill(Shape.Polygon(near.Concat(far.Reverse())), color.Mix(Light, 0.15f));
            pen.Fill(Shape.Ribbon(near, t => 0.3f + 1.6f * t), Light.Faded(0.55f));
        }
    }

    /// <summary>The chest on which he rests his boot, and the gold that has spilt from it.</summary>
    private static void Plunder(Pen pen)
    {
        pen.Fill(Shape.Oval(14, 2, 88, 9), Palette.Ink.Faded(0.3f));
        pen.Part("M24 8 V-10 Q24 -16 30 -16 H74 Q80 -16 80 -10 V8 Z", Palette.Wood, Finish.Fur);
        pen.Inlay(Shape.Box(28, -17, 5, 26) + Shape.Box(71, -17, 5, 26) + Shape.Box(23, -8, 58, 2), Palette.Iron);
        pen.Part(Shape.Box(48, -10, 8, 9, 2), Palette.Gold, Finish.Metal);
        for (var coin = 0; coin < 22; coin++)
        {
            pen.Part(Shape.Oval(12 + 86 * Noise.Hash(coin), 6 + coin * 0.4f, 3.5f, 2), Palette.Gold, Finish.Flat);
        }
    }

    private static void Hall(Pen pen)
    {
        foreach (var (reach, floor) in new[] { (20, -58), (42, -32), (78, 0) })
        {
            pen.Part(Shape.Box(8 - reach, floor - 18, 2 * reach - 16, 18), Palette.Wood, Finish.Hair);
            for (var x = 14 - reach; x < reach - 12; x += 10)
            {
                pen.Fill(Shape.Box(x, floor - 11, 3, 7), Palette.Fire.Light);
            }

            pen.Part($"M{-reach} {floor - 15} l14 -19 H{reach - 14} l14 19 Z", Palette.Gold, Finish.Mail);
            pen.Part($"M{14 - reach} {floor - 31} q-10 -2 -9 -13 l-5 1 l6 -6 q4 12 12 14 Z", Palette.Gold);
            pen.Part($"M{reach - 14} {floor - 31} q10 -2 9 -13 l5 1 l-6 -6 q-4 12 -12 14 Z", Palette.Gold);
        }

        pen.Part("M-20 0 V-22 L0 -44 L20 -22 V0 Z", Palette.Red, Finish.Flat);
        pen.Part(((Shape)"M-24 -19 L7 -53 M24 -19 L-7 -53").Stroked(3), Palette.Gold, Finish.Flat);
        pen.Part("M-11 0 V-16 Q0 -32 11 -16 V0 Z", Palette.Fire, Finish.Glow);
    }
}
