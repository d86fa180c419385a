/*
 * Paints a shore in the underworld as a stack of layers, which Draw lists from the sky to the near
 * strand. Each painter fills a layer of its own, building it from the back forwards and then
 * tinting it with veils and hazes, so the order of calls decides what is hidden and what is
 * dimmed. The ship's layer is the moving one: Anchorage is painted anew for a phase, and its two
 * flames are all that the phase changes. Bridge, Gable and NailShip are pen drawings about their
 * own origin, stamped into place by the layers.
 */
namespace Skarnholt.Baker;

/// <summary>A black sun over a leaden sea, the gold-roofed bridge, the ship of nails and giants' bones.</summary>
internal sealed class CorpseShoreBackdrop : Sheet
{
    /// <summary>
    /// The waterline of the Sound: the bridge and both cliffs stand on this row, and the lake
    /// begins at it.
    /// </summary>
    private const int Shore = 250;

    private static readonly Vector2 Sun = new(500, 112);
    private static readonly Color32 Pallor = Pigment.Hex(0x7c9c80);
    private static readonly Color32 Murk = Pigment.Hex(0x34504c);
    private static readonly Color32 Corona = Pigment.Hex(0xe8f8b8);
    private static readonly Ramp Rock = Ramp.Of(0x24243c, 0x30344c, 0x40485c, 0x546468, 0x748878);
    private static readonly Ramp Nails = new(0x50544c, 0x888c70, 0xc0c49c);
    private static readonly Ramp Sailcloth = new(0x281c34, 0x482c48, 0x68445c);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", DeadSun()),
        Entry.Still("Clouds", Overcast().Finished()),
        Entry.Still("Peaks", Peaks().Finished()),
        Entry.Still("Bridge", Sound().Finished()),
        .. MovingLayer.Entries("Ship", CorpseLights.Frames, CorpseLights.FramesPerSecond, Anchorage),
        Entry.Still("Mist", Mist.Bank(292, 44, Pigment.Hex(0x90d0a0)).Finished()),
        Entry.Still("Strand", Strand().Finished()),
    ];

    private static Drawing DeadSun()
    {
        var colors = Pigment.Hexes(0x181228, 0x2c2440, 0x3c4454, 0x5c7868, 0xa4bc88);
        var sky = new Sky(colors, horizon: 270, Sun, glow: 0.45f).WithOrb(Sun, 41, Corona).Finished();
        // The pen works on the raster of the finished sky, so flames and disc end up in the
        // drawing that is returned.
        var pen = new Pen(sky.Raster, Sun);
        for (var angle = 0; angle < 360; angle += 9)
        {
            using var turned = pen.At(0, 0, angle);
            // Squaring the hash keeps most tongues short: 0.5 puts the tip at -54.5, while 1 would
            // reach -77.
            pen.Fill($"M-4 -39 Q2 -48 0 {-47 - 30 * MathF.Pow(Noise.Hash(angle), 2)} L4 -39 Z", Corona.Faded(0.45f));
        }

        // Painted last, the disc of 38 leaves a thin rim of the orb's 41. Its shift up and left
        // makes that rim wider at the lower right.
        pen.Fill(Shape.Disc(-1, -1, 38), Pigment.Hex(0x140e20));
        return sky;
    }

    private static Panorama Overcast()
    {
        var layer = new Panorama();
        var tones = Pigment.Hexes(0x241c38, 0x302c48, 0x404858, 0x587068, 0x88a480);
        layer.Cloud(200, 70, 210, 34, tones);
        layer.Cloud(820, 52, 190, 30, tones);
        layer.Cloud(690, 150, 130, 12, tones);
        layer.Cloud(380, 128, 110, 12, tones);
        return layer;
    }

    private static Panorama Peaks()
    {
        var layer = new Panorama();
        new Mountains(Rock, Rock.Toward(Pallor, 0.3f), SnowLine: 150, Seed: 21)
            .Paint(layer, 290, (60, 170), (190, 130), (300, 150), (420, 90), (720, 80), (850, 160), (950, 125));
        layer.Haze(130, 255, Pallor, 0.85f);
        return layer;
    }

    private static Panorama Sound()
    {
        var layer = new Panorama();
        // The bridge goes in before the cliffs so that they hide its ends. Its roof spans columns
        // 218 to 582, while the cliffs cover 110 to 246 and 556 to 680.
        layer.Stamp(Pen.Draw(190, Bridge), 400, Shore);
        var cliffs = new Cliffs(Rock, Rock.Toward(Pallor, 0.3f));
        cliffs.Paint(layer, Shore, (110, 0), (130, 60), (160, 108), (205, 100), (232, 58), (246, 0));
        cliffs.Paint(layer, Shore, (556, 0), (568, 56), (596, 78), (630, 66), (646, 24), (680, 0));
        layer.Veil(Pallor, 0.2f);
        layer.Haze(205, Shore, Pallor, 0.55f);
        // The lake follows the veil and haze, so its water keeps the colours given here.
        var sea = Pigment.Hexes(0x7c9c80, 0x5c8074, 0x486864, 0x385058, 0x2c3c4c, 0x242c40);
        layer.Lake(Shore, sea, Corona.Mix(Pallor, 0.5f), swell: 4);
        return layer;
    }

    private static void Bridge(Pen pen)
    {
        // Sinks a point by the square of its distance from the middle: nothing at 0, 15 rows at
        // 150. Piers, posts, roof and creases all pass through it, or they would come apart.
        static Shape Bowed(Shape shape) => shape.Warped(at => at + new Vector2(0, at.X * at.X / 1500));
        var piers = Shape.Box(-180, -66, 360, 66);
        for (var x = -140; x <= 140; x += 70)
        {
            piers -= Shape.Oval(x, -4, 27, 50);
        }

        pen.Part(Bowed(piers), Rock, Finish.Rough);
        for (var x = -170; x <= 170; x += 17)
        {
            pen.Part(Bowed(Shape.Box(x - 1, -86, 3, 20)), Rock, outlined: false);
        }

        pen.Part(Bowed("M-182 -82 L-168 -102 H168 L182 -82 Z"), Palette.Gold, Finish.Mail);
        for (var x = -160; x <= 160; x += 9)
        {
            pen.Crease(Bowed($"M{x} -100 L{x * 1.07f} -83"));
        }

        foreach (var (x, size) in new[] { (-105, 0.7f), (0, 1.1f), (105, 0.7f) })
        {
            // Follows the same curve as Bowed, but in whole numbers: at 105, 11025 / 1500 gives 7,
            // so the gable stands at -61. Placing before scaling keeps this offset at full size,
            // and both are undone before the next gable.
            using var placed = pen.At(x, x * x / 1500 - 68);
            using var sized = pen.Scaled(size, size);
            Gable(pen);
        }
    }

    /// <summary>A steep porch whose bargeboards cross and end in dragons' heads.</summary>
    private static void Gable(Pen pen)
    {
        pen.Part("M-24 0 V-20 L0 -62 L24 -20 V0 Z", Rock, Finish.Hair);
        pen.Fill("M-6 0 V-16 L0 -24 L6 -16 V0 Z M0 -44 l3 5 l-3 5 l-3 -5 Z", Palette.Ghost.Mid);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M-33 -12 L5 -76 Q10 -84 21 -77 L19 -73 L11 -74 L-25 -12 Z", Palette.Gold, Finish.Flat);
        }
    }

    private static Panorama Anchorage(float phase)
    {
        var layer = new Panorama();
        layer.StampAfloat(Pen.Draw(200, NailShip), 790, 284, Murk);
        layer.Veil(Murk.Mix(Pallor, 0.4f), 0.3f);
        layer.Haze(240, 290, Murk.Mix(Pallor, 0.4f), 0.5f);
        // The flames come after the veil and haze, which would otherwise dim them.
        layer.Flame(684, 200, 9, phase);
        layer.Flame(878, 210, 9, phase);
        return layer;
    }

    private static void NailShip(Pen pen)
    {
        pen.Line("M0 -186 L-100 -70 M0 -186 L108 -70", Rock.Dark);
        pen.Part(Shape.Box(-2, -190, 5, 170), Rock, Finish.Hair);
        Shape sail = "M-60 -170 L62 -176 Q50 -120 64 -66 L48 -88 L40 -62 L26 -84 L10 -70 L0 -90 L-16 -60 L-30 -86 "
            + "L-44 -68 L-50 -84 L-62 -62 Q-78 -120 -60 -170 Z";
        pen.Part(sail - "M30 -150 l9 14 l-6 20 l-6 -16 Z M-52 -128 l8 8 l-5 20 Z", Sailcloth, Finish.Hair);
        Ossuary.Skull(pen, -8, -130, 3, Nails.Toward(Sailcloth.Mid, 0.3f));
        Ossuary.LongBone(pen, new(-68, -170), new(70, -177), 2, Nails);
        for (var x = -70; x < 80; x += 16)
        {
            Ossuary.Skull(pen, x, -39, 0.7f, Nails, eyes: Palette.Ghost.Mid);
        }

        // The hull is painted over the mast's foot and the lower part of the row of skulls, so
        // that they seem to stand behind the rail.
        pen.Part(
            "M-84 0 Q-126 -24 -118 -96 L-106 -98 Q-108 -36 -70 -33 H74 Q108 -36 106 -84 Q104 -112 126 -108 "
            + "Q136 -98 122 -92 Q116 -100 116 -84 Q124 -24 88 0 Z", Nails, Finish.Mail);
        pen.Crease("M-108 -40 Q-90 -22 -60 -22 H70 Q96 -22 110 -42 M-98 -18 Q-80 -11 -60 -11 H70 L100 -18", 1.5f);
        for (var x = -62; x < 80; x += 16)
        {
            pen.Line($"M{x} -22 l13 25", Rock.Deep, 2);
        }

        using var prow = pen.At(-110, -98);
        // The negative width mirrors the head, which gapes to the right by itself, so that it
        // looks out to the left over the prow.
        using var facingLand = pen.Scaled(-0.9f, 0.9f);
        Adders.Head(pen, Nails);
    }

    private static Panorama Strand()
    {
        var layer = new Panorama();
        var bone = Nails.Toward(Murk, 0.35f);
        layer.Stamp(Pen.Draw(170, pen => Ossuary.Ribcage(pen, 5, 130, bone)), 130, 366);
        layer.Stamp(Pen.Draw(70, pen => Ossuary.Skull(pen, 0, -28, 5, bone, tilt: -24)), -24, 326);
        foreach (var (x, size) in new[] { (560, 34), (930, 44) })
        {
            layer.Stamp(Pen.Draw(170, pen => pen.Part(Flora.Branches(default, 5, size, 6, x), Rock.Far)), x, 366);
        }

        for (var x = 0; x < Panorama.Width; x += 32)
        {
            // The row is the ground line that the repaint below computes again, so both formulas
            // must change together. A grain of 0.5 gives row 364 and a skull at 360. Size also
            // sets the tilt: 1 leans by -30 and 2.2 by 30.
            var (size, row) = (1 + Noise.Hash(x) * 1.2f, 346 + (int)(Panorama.Grain(x, 0, 128, 1, 2) * 36));
            layer.Stamp(Pen.Draw(24, pen => Ossuary.Skull(pen, 0, 0, size, bone, size * 50 - 80)), x, row - 4);
        }

        // The ground is laid over the bones already stamped, which buries whatever part of them
        // lies below its line.
        layer.Repaint(340, Panorama.Bottom, (x, y, under) =>
            y > 346 + Panorama.Grain(x, 0, 128, 1, 2) * 36 ? Rock.Dark : under);
        layer.Veil(Murk, 0.45f);
        layer.Haze(270, 400, Pigment.Hex(0x203038), 0.85f);
        return layer;
    }
}
