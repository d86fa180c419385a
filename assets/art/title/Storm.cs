/*
 * Paints the distant scenery as five layers that a caller stacks into one scene. Draw turns the
 * sky and four Panoramas into still entries, and the layers meet because they are laid out in the
 * same coordinates around Shore. The stacking order matters: FeatureGraphic puts the sky first,
 * then scud, fjord and fleet, and the thunderheads over them.
 */
namespace Skarnholt.Baker;

/// <summary>The title's distance: a great moon in a storm, over a red fjord and a fleet putting out.</summary>
internal sealed class Storm : Sheet
{
    private const int Shore = 338;

    private static readonly Vector2 Moon = new(224, 196);
    private static readonly Color32 Blaze = Pigment.Hex(0xe0603c);
    private static readonly Color32 Gloom = Pigment.Hex(0x201830);

    /// <summary>
    /// Moon is passed twice, for the glow and for the disc, which must agree. The sky's horizon at
    /// 330 falls within the rows from 290 to 338 that Fjord's haze covers.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", new Sky(
                Pigment.Hexes(0x0c0c20, 0x181838, 0x2c2450, 0x582c5c, 0xa83c48, 0xf08040), horizon: 330, Moon, 0.3f)
            .WithOrb(Moon, 92, Pigment.Hex(0xf8e8c8), seas: Pigment.Hex(0xe0c0a8))
            .Finished()),
        Entry.Still("Scud", Scud().Finished()),
        Entry.Still("Thunderheads", Thunderheads().Finished()),
        Entry.Still("Fjord", Fjord().Finished()),
        Entry.Still("Fleet", Fleet().Finished()),
    ];

    private static Panorama Scud()
    {
        var layer = new Panorama();
        var tones = Pigment.Hexes(0x2c2448, 0x3c2850, 0x5c3058, 0x944058, 0xd86850);
        (int X, int Y, int Reach, int Height)[] banks =
            [(110, 226, 150, 26), (380, 168, 150, 34), (600, 222, 140, 24), (880, 246, 120, 14)];
        Array.ForEach(banks, bank => layer.Cloud(bank.X, bank.Y, bank.Reach, bank.Height, tones));
        return layer;
    }

    private static Panorama Thunderheads()
    {
        var layer = new Panorama();
        var back = Pigment.Hexes(0x141428, 0x1c1c38, 0x282848, 0x3c3860, 0x605884);
        var front = Pigment.Hexes(0x0c0c1c, 0x121226, 0x1c1c38, 0x2c3054, 0x485480);
        // The back clouds stand at x 100, 356, 612 and 868. The front row starts 130 further right
        // to fill the gaps, and is painted second so that it overlaps them.
        for (var i = 0; i < 4; i++)
        {
            layer.Cloud(100 + i * 256, 42 + (int)(Noise.Hash(i) * 20), 190, 62, back);
        }

        for (var i = 0; i < 4; i++)
        {
            layer.Cloud(230 + i * 256, 8 + (int)(Noise.Hash(i, 1) * 16), 210, 60, front);
        }

        return layer;
    }

    private static Panorama Fjord()
    {
        var layer = new Panorama();
        var rock = Ramp.Of(0x2c2044, 0x38244c, 0x482c54, 0x68345c, 0x8c4460);
        var snow = Ramp.Of(0x54487c, 0x685888, 0x906c98, 0xd08c98, 0xf8bca4);
        new Mountains(rock, snow, SnowLine: 84, Seed: 8)
            .Paint(layer, Shore, (150, 96), (270, 60), (440, 84), (540, 104), (700, 70), (830, 132), (950, 100));
        // The haze goes over the mountains' feet, and the lake follows, starting at the row where
        // the haze ends.
        layer.Haze(Shore - 48, Shore, Blaze, 0.6f);
        var water = Pigment.Hexes(0xf08848, 0xc85044, 0x883450, 0x582c54, 0x382448, 0x241c3c, 0x18142c);
        layer.Lake(Shore, water, Pigment.Hex(0xffc078), swell: 9);
        return layer;
    }

    private static Panorama Fleet()
    {
        var (layer, yard) = (new Panorama(), new Settlement(Gloom, 0.55f));
        (int X, float Size)[] ships = [(60, 0.6f), (250, 0.5f), (470, 0.55f), (970, 0.6f), (500, 0.9f), (190, 1)];
        foreach (var (x, size) in ships)
        {
            // A larger ship is nearer and so floats lower: size 0.5 gives y 338 - 16 + 31 = 353
            // and size 1 gives 384. The two largest come last in the list, to overlap the rest.
            layer.StampAfloat(yard.Longship(size), x, Shore - 16 + (int)(size * 62), Gloom);
        }

        return layer;
    }
}
