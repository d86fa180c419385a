/*
 * Composes the ending at two widths from one background and the same warrior. Heaven paints sky,
 * clouds, bridge, treasure and hall into a single raster, back to front; Framed centres that on a
 * picture and stamps the cape and the body over it. The warrior's place counts from the middle, so
 * the chest painted into the background stays under his raised boot at either width. Bridge and
 * Hall must also agree, since the seams begin at the hall's door.
 */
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
            // When the picture is narrower than the background, the offset is negative and both
            // sides are cut equally. The warrior stands at x 384 - 164 = 220 in the wide picture
            // and at 124 in the narrow one.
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
        // The sine completes 14 turns around the sun, which gives 14 beams; a whole number is
        // needed for them to join where Atan2 jumps from pi to -pi. With the threshold at 0.3, a
        // beam fills about 40% of its turn.
        picture.Repaint((x, y, sky) =>
            MathF.Sin(MathF.Atan2(y - sun.Y, x - sun.X) * 14) > 0.3f ? sky.Mix(Light, 0.16f) : sky);

        var clouds = new Panorama();
        // A flat floor of vapour from row 330 down keeps the sky from showing between the clouds.
        clouds.Repaint(330, Panorama.Bottom, (_, _, _) => Vapour[3]);
        for (var i = 0; i < 15; i++)
        {
            // Three rows of five, each lower, taller and shifted by 70: i = 7 is in row 1, at x
            // 470 and y 378, with height 58.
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

        // The door reaches 12 either side of the sun's x, from 536 to 560, where Bridge starts its
        // seams; if the sun moves, those numbers must move too.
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
            // The nested blends trace a quadratic curve pulled towards bend: for across 0 and t
            // 0.5 the point is (246.5, 255.5).
            return Vector2.Lerp(Vector2.Lerp(door, bend, t), Vector2.Lerp(bend, foot, t), t);
        })];

        foreach (var (band, color) in Rainbow.Index())
        {
            // A band is 1.1 wide so that the next overlaps it and no gap opens; the cast keeps
            // band / 7 from being an integer division.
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
        // Later coins lie lower, from y 6 to 14.4, and so overlap those behind.
        for (var coin = 0; coin < 22; coin++)
        {
            pen.Part(Shape.Oval(12 + 86 * Noise.Hash(coin), 6 + coin * 0.4f, 3.5f, 2), Palette.Gold, Finish.Flat);
        }
    }

    /// <summary>One long, bowed roof thatched with shields, on walls of spears, with dragons at its gables.</summary>
    private static void Hall(Pen pen)
    {
        pen.Part(Shape.Box(-92, -28, 184, 28), Palette.Wood, Finish.Hair);
        foreach (var side in new[] { -1, 1 })
        {
            using var mirrored = pen.Scaled(side, 1);
            for (var x = 34; x < 90; x += 14)
            {
                pen.Fill($"M{x} 0 v-11 q3 -6 6 0 v11 Z", Palette.Fire.Light);
                pen.Line($"M{x + 12} 0 L{x + 9} -24", Palette.Gold.Mid, 2);
            }

            pen.Part("M72 -54 Q88 -58 86 -76 L82 -86 L90 -82 Q99 -84 106 -77 L96 -75 L102 -70 L93 -70 Q96 -52 82 -44 Z",
                Palette.Gold);
        }

        pen.Part("M-100 -20 L-82 -55 Q0 -80 82 -55 L100 -20 Z", Palette.Gold.Far);
        // Rows are painted from the eaves up, so upper shields overlap lower ones.
        for (var row = 4; row >= 0; row--)
        {
            // Odd rows start half a place in, which staggers them: 17 shields in even rows, 16 in
            // odd.
            for (var place = -8 + row % 2 * 0.5f; place <= 8; place++)
            {
                var x = place * (9.8f + row * 0.5f);
                // The top row bends with the roof, from -64 in the middle to about -52.5 at the
                // ends, and the bend fades to a level -24 at the eaves.
                var y = float.Lerp(-64 + place * place * 0.18f, -24, row / 4f);
                pen.Part(Shape.Disc(x, y, 5.4f), row == 2 ? Palette.Red : Palette.Gold, Finish.Flat);
                pen.Fill(Shape.Disc(x, y, 1.3f), row == 2 ? Palette.Gold.Light : Palette.Gold.Deep);
            }
        }

        pen.Part("M-26 0 V-28 L0 -68 L26 -28 V0 Z", Palette.Wood, Finish.Hair);
        pen.Part(((Shape)"M-31 -22 L11 -86 l8 2 M31 -22 L-11 -86 l-8 2").Stroked(4), Palette.Red, Finish.Flat);
        pen.Part(Shape.Disc(0, -44, 5), Palette.Gold, Finish.Metal);
        pen.Part("M-12 0 V-20 Q0 -40 12 -20 V0 Z", Palette.Fire, Finish.Glow);
    }
}
