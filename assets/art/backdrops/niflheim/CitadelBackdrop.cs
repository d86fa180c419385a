/*
 * Composes a cold sky scene from six still entries. Apart from the sky, each is a Panorama painted
 * from back to front, its ramps pulled toward Air or Shadow to set its distance. From the peaks
 * on, every layer ends in a sea of cloud that hides the feet of what stands in it, and each sea
 * lies lower and has larger heads than the one before. Haze meant for the rock goes on before the
 * cloud, so that the cloud stays crisp.
 */
namespace Skarnholt.Baker;

/// <summary>
/// Cold daylight above the clouds: a haloed sun, peaks like islands, the frost giants' citadel and their ladder of ice.
/// The near clouds sink out of sight during the climb, while the ladder never ends.
/// </summary>
internal sealed class CitadelBackdrop : Sheet
{
    /// <summary>
    /// Centres the sky's glow, the orb and the halo alike, so they move together.
    /// </summary>
    private static readonly Vector2 Sun = new(610, 128);
    private static readonly Color32 Air = Pigment.Hex(0xa8bcdc);
    private static readonly Color32 Shadow = Pigment.Hex(0x6c80b8);

    private static readonly Ramp Ice = Ramp.Of(0x5870b0, 0x6888c4, 0x80a8d8, 0xa8d0e8, 0xdcf0f4);
    private static readonly Ramp Rock = Ramp.Of(0x6470a8, 0x7480b4, 0x8890c0, 0xa4a4cc, 0xc0b8d4);
    private static readonly Ramp Snow = Ramp.Of(0x8c9cd0, 0xa4b4dc, 0xc8d0e8, 0xf0e8ec, 0xfff8ec);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", DaySky()),
        Entry.Still("Wisps", Wisps().Finished()),
        Entry.Still("Peaks", Peaks().Finished()),
        Entry.Still("Citadel", Stronghold().Finished()),
        Entry.Still("Ladder", Ladder().Finished()),
        Entry.Still("Billows", Billows().Finished()),
    ];

    private static Drawing DaySky()
    {
        var light = Pigment.Hex(0xfffcec);
        var sky = new Sky(Pigment.Hexes(0x4c70b8, 0x6c98d0, 0x98bce0, 0xc4d4e8, 0xf4e4dc), horizon: 300, Sun,
            glow: 0.4f)
            .WithOrb(Sun, 17, light)
            .WithOrb(Sun - new Vector2(96, 0), 4, light)
            .WithOrb(Sun + new Vector2(96, 0), 4, light)
            .Finished();
        // Bands by distance beyond the ring's inner edge: a pixel 97 from the sun gives 3 and
        // takes 28% of the light. The warm inner band is only 2 wide.
        sky.Raster.Repaint((x, y, color) => (Vector2.Distance(new(x, y), Sun) - 94) switch
        {
            >= 0 and < 2 => color.Mix(Pigment.Hex(0xffdcc8), 0.4f),
            >= 2 and < 5 => color.Mix(light, 0.28f),
            >= 5 and < 10 => color.Mix(light, 0.1f),
            _ => color,
        });
        return sky;
    }

    private static Panorama Wisps()
    {
        var layer = new Panorama();
        var tones = Pigment.Hexes(0xe0e8f4, 0xc8d8ec, 0xacc4e4);
        layer.Cloud(150, 84, 130, 14, tones);
        layer.Cloud(480, 48, 100, 10, tones);
        layer.Cloud(860, 120, 140, 12, tones);
        return layer;
    }

    private static Panorama Peaks()
    {
        var layer = new Panorama();
        new Mountains(Rock.Toward(Air, 0.45f), Snow, SnowLine: 70, Seed: 21)
            .Paint(layer, 300, (90, 128), (210, 96), (470, 90), (700, 105), (800, 140), (930, 88));
        layer.Haze(200, 262, Snow.Mid, 0.7f);
        // A sea is solid from row + radius down, so the farther one has to be painted first.
        layer.CloudSea(250, 9, Snow.Toward(Snow.Mid, 0.35f));
        layer.CloudSea(268, 14, Snow.Toward(Air, 0.25f));
        return layer;
    }

    private static Panorama Stronghold()
    {
        var layer = new Panorama();
        // The cliffs follow, to cover the citadel's foot. Their own base at 330 vanishes under the
        // cloud, which is solid from 308.
        layer.Stamp(new Citadel(Ice.Toward(Air, 0.3f), Snow).Drawn(), 400, 236);
        new Cliffs(Rock.Toward(Ice.Mid, 0.4f), Snow.Toward(Air, 0.3f))
            .Paint(layer, 330, (190, 0), (226, 62), (250, 92), (550, 92), (572, 58), (620, 0));
        layer.Haze(190, 290, Air, 0.75f);
        layer.CloudSea(288, 20, Snow.Toward(Air, 0.55f));
        return layer;
    }

    /// <summary>It leans, and its rungs are snapped or hung with icicles, so that none is taken for a ledge.</summary>
    private static Panorama Ladder()
    {
        const int RungGap = 46;
        var layer = new Panorama();
        var ice = Ice.Toward(Air, 0.2f);
        // The ladder runs past row 400, but the cloud below is solid from 338, so its lower end is
        // not seen.
        layer.Stamp(Softened(Pen.Draw(300, pen =>
        {
            using var leaning = pen.At(0, 0, 13);
            // Eleven rungs, from -276 to 184. The loop for the crossed creases on the rails must
            // keep the same start, end and gap, or they would miss the rungs.
            for (var y = -276; y < 230; y += RungGap)
            {
                var isSnapped = Noise.Hash(y, 3) < 0.22f;
                // A whole rung carries eight icicles and a snapped one three, so none hangs from
                // the missing part. They are painted first, so that the rung covers their roots.
                for (var x = -24; x < (isSnapped ? -6 : 26); x += 7)
                {
                    pen.Part($"M{x - 3} {y} L{x} {y + 11 + 20 * Noise.Hash(x, y)} L{x + 3} {y} Z", ice, Finish.Flat);
                }

                pen.Part(Shape.Limb(new(-44, y), new(isSnapped ? -6 : 44, y + 2), 5, isSnapped ? 3 : 5), ice);
            }

            // The rails come after the rungs and cover the places where they cross.
            foreach (var x in (ReadOnlySpan<int>)[-34, 34])
            {
                // Thirty points 19 apart reach from -310 to 241, matching the gleam drawn along
                // the rail.
                Vector2[] rail = [.. Enumerable.Range(0, 30).Select(i => new Vector2(x, -310 + i * 19))];
                pen.Part(Shape.Ribbon(rail, t => 6 + 5 * Noise.Smooth(t * 26, x)), ice);
                pen.Gleam($"M{x + 3} -310 V240", 2);
                for (var y = -276; y < 230; y += RungGap)
                {
                    pen.Crease($"M{x - 8} {y - 6} L{x + 8} {y + 8} M{x + 8} {y - 6} L{x - 8} {y + 8}", 3);
                }
            }
        }), ice), 770, 170);
        layer.Haze(190, 320, Air, 0.8f);
        layer.CloudSea(312, 26, Snow.Toward(Air.Mix(Shadow, 0.4f), 0.68f));
        // This second haze comes after the cloud on purpose: it darkens the cloud itself toward
        // the bottom.
        layer.Haze(330, 430, Shadow, 0.6f);
        return layer;
    }

    private static Panorama Billows()
    {
        var layer = new Panorama();
        var spires = new Cliffs(Rock, Snow.Toward(Air, 0.5f));
        // Both groups of spires stand on row 420, below 388 where this cloud turns solid, so their
        // flat bases stay hidden.
        spires.Paint(layer, 420, (40, 0), (62, 120), (80, 205), (94, 150), (110, 168), (150, 0));
        spires.Paint(layer, 420, (620, 0), (644, 110), (660, 160), (676, 100), (704, 0));
        layer.Haze(220, 350, Air.Mix(Shadow, 0.5f), 0.7f);
        layer.CloudSea(354, 34, Snow.Toward(Shadow, 0.75f));
        return layer;
    }

    /// <summary>
    /// Recolours the ink outlines in place and returns the same drawing. Only exact matches change,
    /// so it has to run before haze or other blending alters the ink.
    /// </summary>
    private static Drawing Softened(Drawing drawing, Ramp ramp)
    {
        drawing.Raster.Repaint((_, _, color) => color == Palette.Ink ? ramp.Deep : color);
        return drawing;
    }
}
