/*
 * Paints a fjord at dawn in six layers, listed by Draw from the sky to the near firs. Depth comes
 * from two habits: further things are tinted more strongly towards Air, and hazes are laid between
 * one distance and the next, so the order of calls matters. Fjord is the moving layer, in which
 * the phase drives the waterfalls and their ripples. The other layers are still, and combine
 * cliffs, firs and buildings made by helpers shared through the same ramps.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A fjord at dawn: snowy peaks, sunlit cliffs with waterfalls, longships, a village, and firs on the near shore.
/// </summary>
internal sealed class FjordBackdrop : Sheet
{
    /// <summary>
    /// The waterline in the moving layer: cliffs stand on it, waterfalls and hazes end at it, and
    /// the lake and ripples begin there.
    /// </summary>
    private const int Shore = 246;

    private static readonly Vector2 Sun = new(590, 158);
    private static readonly Color32 Glow = Pigment.Hex(0xf8c8a4);
    private static readonly Color32 Air = Pigment.Hex(0x9c98c4);
    private static readonly Color32 Depths = Pigment.Hex(0x24405c);

    private static readonly Color32[] Dawn = Pigment.Hexes(0x34508c, 0x5474b0, 0x8c94c4, 0xd8a4b4, 0xfcc09c, 0xffe4a8);

    private static readonly Ramp Granite = Ramp.Of(0x3e4470, 0x545884, 0x7a6e92, 0xc08c8c, 0xf0b890);
    private static readonly Ramp Turf = Ramp.Of(0x2c4860, 0x38606a, 0x4c7c6c, 0x88a468, 0xd0cc7c);
    private static readonly Ramp Spray = Ramp.Of(0x485890, 0x88a4d0, 0xb0cce8, 0xdce8f4, 0xfff4ec);
    private static readonly Ramp Needles = Ramp.Of(0x203850, 0x284c5c, 0x346462, 0x6c9468, 0xb0b870);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", DawnSky()),
        Entry.Still("Clouds", CloudBanks().Finished()),
        Entry.Still("Peaks", Peaks().Finished()),
        .. MovingLayer.Entries("Fjord", frames: 16, framesPerSecond: 16, Fjord),
        Entry.Still("Village", Village().Finished()),
        Entry.Still("Shore", NearShore().Finished()),
    ];

    private static Drawing DawnSky() =>
        new Sky(Dawn, horizon: 250, Sun, glow: 0.5f)
            .WithStars(70, 70, Palette.White)
            .WithOrb(Sun, 21, Pigment.Hex(0xfffce4))
            .Finished();

    private static Panorama CloudBanks()
    {
        var layer = new Panorama();
        var high = Pigment.Hexes(0x7478b0, 0x9488b8, 0xc89cb8, 0xf8b8a8, 0xffe0b8);
        var low = Pigment.Hexes(0xb898bc, 0xd8a4b4, 0xf8bca8, 0xffdcb0, 0xfff4d0);
        // The low banks are painted first, so the high clouds lie over them where they meet.
        layer.Cloud(60, 128, 110, 16, low);
        layer.Cloud(470, 118, 90, 14, low);
        layer.Cloud(790, 132, 120, 12, low);
        layer.Cloud(270, 66, 135, 42, high);
        layer.Cloud(560, 36, 70, 15, high);
        layer.Cloud(800, 80, 150, 46, high);
        layer.Cloud(1010, 34, 80, 20, high);
        return layer;
    }

    private static Panorama Peaks()
    {
        var layer = new Panorama();
        var rock = Ramp.Of(0x7474ac, 0x807cb0, 0x9888b4, 0xc498b0, 0xdca8b0);
        var snow = Ramp.Of(0x9ca0d0, 0xb0b0dc, 0xdcc4dc, 0xffdcd0, 0xfff0dc);
        new Mountains(rock, snow, SnowLine: 138, Seed: 3)
            .Paint(layer, 296, (70, 165), (215, 150), (390, 190), (505, 158), (610, 118), (740, 100), (900, 176));
        layer.Haze(170, 250, Glow, 0.9f);
        return layer;
    }

    private static Panorama Fjord(float phase)
    {
        var layer = new Panorama();
        new Cliffs(Granite.Toward(Air, 0.5f), Turf.Toward(Air, 0.5f))
            .Paint(layer, Shore, (290, 0), (300, 84), (380, 78), (412, 66), (428, 34), (462, 26), (490, 0));
        new Cliffs(Granite.Toward(Air, 0.5f), Turf.Toward(Air, 0.5f))
            .Paint(layer, Shore, (735, 0), (770, 22), (792, 62), (850, 76), (900, 70), (910, 0));
        // Laid between the far and the near cliffs, so that it pales the far ones alone. The near
        // ones get a weaker haze further down.
        layer.Haze(180, Shore, Glow, 0.5f);

        var cliffs = new Cliffs(Granite.Toward(Air, 0.14f), Turf.Toward(Air, 0.14f));
        cliffs.Paint(layer, Shore, (96, 0), (124, 58), (140, 122), (200, 136), (232, 126), (282, 132),
            (304, 118), (314, 70), (340, 60), (362, 0));
        cliffs.Paint(layer, Shore, (826, 0), (850, 44), (868, 52), (882, 104), (940, 114), (1000, 98),
            (1016, 56), (1050, 44), (1074, 0));
        (int Middle, float HalfWidth, float Phase)[] falls =
            [(236, 7, phase), (172, 2, phase + 0.4f), (930, 5, phase + 0.7f)];
        // The offsets keep the three falls out of step, and the remainder brings them back into
        // one turn: at a phase of 0.75 the third runs at 1.45, which becomes 0.45.
        foreach (var fall in falls)
        {
            layer.Waterfall(fall.Middle, Shore, fall.HalfWidth, Spray, fall.Phase % 1);
        }

        var firs = new Firs(Needles.Toward(Air, 0.35f), Turf.Toward(Air, 0.2f), 0.35f);
        (int, int)[] woods = [(142, 166), (180, 226), (248, 340), (850, 922), (940, 1050)];
        // The stretches of wood leave gaps for the falls: 166 to 180 around the one at 172, 226 to
        // 248 around 236, and 922 to 940 around 930. Moving a fall means moving its gap.
        foreach (var (left, right) in woods)
        {
            firs.PlantAlong(layer, left, right, 5, 16);
        }

        layer.Haze(196, Shore, Glow.Mix(Air, 0.4f), 0.5f);
        var water = Pigment.Hexes(0xfcd8ac, 0xecbca8, 0xc4a8b4, 0x9c9cbc, 0x7c90b8, 0x6480ac, 0x50709c,
            0x406088, 0x345074);
        var glint = Pigment.Hex(0xfff4d4);
        layer.Lake(Shore, water, glint, swell: 7);
        // Ripples have to follow the lake, whose water would cover them, and take the same column,
        // width and phase as their fall.
        Array.ForEach(falls, fall => layer.Ripples(fall.Middle, Shore, fall.HalfWidth, glint, fall.Phase % 1));
        return layer;
    }

    private static Panorama Village()
    {
        var layer = new Panorama();
        // The share of Air sets the distance: ships of the far settlement fade by 0.42, while
        // those of the near one, like its houses, fade by 0.24.
        var (far, near) = (new Settlement(Air, 0.42f), new Settlement(Air, 0.24f));
        layer.StampAfloat(far.Longship(0.5f), 590, 256, Depths);
        layer.StampAfloat(far.Longship(0.55f), 40, 260, Depths);
        layer.StampAfloat(near.Longship(1), 470, 276, Depths);
        layer.StampAfloat(near.Longship(0.8f), 190, 270, Depths);

        var firs = new Firs(Needles.Toward(Air, 0.25f), Turf, 0.3f);
        (int, int)[] trees = [(676, 34), (690, 46), (752, 50), (806, 44), (822, 54), (880, 40), (893, 28)];
        // The firs are planted before the holm and the houses, which then stand in front of them.
        foreach (var (x, height) in trees)
        {
            firs.Plant(layer, x, 266, height);
        }

        layer.StampAfloat(near.Jetty(), 648, 278, Depths);
        layer.StampAfloat(near.Holm(130, Granite), 784, 278, Depths);
        // The buildings stand on the holm and not in the water, hence the plain stamp. The
        // longhouses come after the hall and overlap it where they meet.
        layer.Stamp(near.Hall(), 782, 261);
        layer.Stamp(near.Longhouse(22), 718, 265);
        layer.Stamp(near.Longhouse(18), 840, 266);
        return layer;
    }

    private static Panorama NearShore()
    {
        var layer = new Panorama();
        var back = new Firs(Needles.Toward(Air, 0.28f), Turf.Toward(Air, 0.3f), 0.3f);
        back.Grove(layer, 70, 380, 110, 140);
        back.Grove(layer, 610, 380, 70, 112);
        back.Forest(layer, 384, 58);
        // Falls on the back firs before the front ones exist, which parts the two rows.
        layer.Haze(320, 390, Air.Mix(Depths, 0.6f), 0.8f);

        var front = new Firs(Needles.Toward(Air, 0.1f), Turf, 0.26f);
        front.Plant(layer, 52, 420, 220);
        front.Plant(layer, 124, 420, 150);
        front.Plant(layer, 622, 420, 170);
        front.Forest(layer, 428, 70);
        // This second haze darkens both rows towards the bottom of the picture.
        layer.Haze(340, 436, Pigment.Hex(0x141c34), 0.95f);
        return layer;
    }
}
