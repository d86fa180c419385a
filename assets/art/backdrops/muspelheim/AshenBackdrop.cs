/*
 * Composes a twilight in five layers, listed from the sky to the nearest crags, of which only the
 * stairs move. Other classes shape the volcanoes, stairs and rocks; the code here chooses their
 * places, their order and how far the shared Stone and Lava ramps are blended into the air. Far
 * things are painted first and blended most, and a haze laid near the end of a layer ties their
 * feet together.
 */
namespace Skarnholt.Baker;

/// <summary>An ashen twilight: a dying sun, smoking cones, and the giants' stairs climbing out of the dust.</summary>
internal sealed class AshenBackdrop : Sheet
{
    private static readonly Vector2 Sun = new(540, 132);
    private static readonly Color32 Dust = Pigment.Hex(0x8c6c7c);
    private static readonly Color32 Dusk = Pigment.Hex(0x504460);
    private static readonly Color32[] Soot = Pigment.Hexes(0x383048, 0x4a3c54, 0x644c60, 0x94606c, 0xd88468, 0xfcb870);
    private static readonly Ramp Lava = Ramp.Of(0x9c4858, 0xd05848, 0xf08448, 0xfcb860, 0xffe8a0);
    private static readonly Ramp Stone = Ramp.Of(0x342c48, 0x403652, 0x504460, 0x786074, 0xb08488);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", Twilight()),
        Entry.Still("Clouds", AshClouds().Finished()),
        Entry.Still("Cones", Cones().Finished()),
        .. MovingLayer.Entries("Stairs", frames: 8, framesPerSecond: 10, Stairs),
        Entry.Still("Crags", NearCrags().Finished()),
    ];

    private static Drawing Twilight() =>
        new Sky(Pigment.Hexes(0x242440, 0x403858, 0x685070, 0xa06c7c, 0xd8907c, 0xf4bc8c), 260, Sun, glow: 0.45f)
            .WithStars(40, 80, Palette.White)
            .WithOrb(Sun, 30, Pigment.Hex(0xffd0a0))
            .Finished();

    private static Panorama AshClouds()
    {
        var layer = new Panorama();
        var tones = Pigment.Hexes(0x484060, 0x5c4c68, 0x80607c, 0xb87c80, 0xe8a488);
        layer.Cloud(140, 60, 150, 36, tones);
        layer.Cloud(420, 128, 120, 12, tones);
        layer.Cloud(640, 48, 140, 32, tones);
        layer.Cloud(880, 112, 130, 16, tones);
        return layer;
    }

    private static Panorama Cones()
    {
        var layer = new Panorama();
        var rock = Ramp.Of(0x50446a, 0x5c4c70, 0x705878, 0x946c80, 0xc08888);
        // Three distant cones come first, with thin smoke and paler colours. Their lava is blended
        // less than their rock, 0.4 against 0.6, so it still glows.
        foreach (var (x, summit) in new[] { (40, 190), (590, 204), (750, 186) })
        {
            // ConvertAll builds a new array, so the shared Soot keeps its colours for the nearer
            // plumes. Smoke comes before its cone, which then covers the foot of it.
            layer.Plume(x, summit, 70, 14, Array.ConvertAll(Soot, tone => tone.Mix(Dust, 0.6f)));
            new Volcanoes(rock.Toward(Dust, 0.6f), Lava.Toward(Dust, 0.4f)).Paint(layer, x, summit, 300, 0.3f);
        }

        foreach (var (x, summit) in new[] { (880, 140), (370, 108) })
        {
            layer.Plume(x, summit, 170, 50, Soot);
            new Volcanoes(rock, Lava).Paint(layer, x, summit, 300, 0.7f);
        }

        layer.Haze(190, 280, Dust, 0.9f);
        return layer;
    }

    private static Panorama Stairs(float phase)
    {
        var layer = new Panorama();
        var far = new Cyclopean(Stone.Toward(Dust, 0.5f), Lava);
        // The far stair and sentinel stand at 292, but the lava plain painted after them starts at
        // 284, so their feet sink into it.
        layer.Stamp(far.Stair(11, 11, 8, phase), 130, 292);
        layer.Stamp(far.Sentinel(0.55f), 480, 292);
        layer.LavaPlain(284, Stone.Toward(Dust, 0.5f), Lava.Toward(Dust, 0.45f), flooded: 0.02f);
        var near = new Cyclopean(Stone.Toward(Dust, 0.15f), Lava);
        // The near stair runs half a turn ahead of the far one, so the two do not move alike. The
        // sum can reach past 1 and is handed on as it is.
        layer.Stamp(near.Stair(16, 17, 12, phase + 0.5f), 690, 330);
        layer.Stamp(near.Sentinel(1), 985, 330);
        new Crags(Stone.Toward(Dust, 0.15f), 7).Fringe(layer, 292, 26);
        // The second brightest soot colour tints the layer before the haze, which then veils the
        // firelight too.
        layer.Firelight(Soot[^2]);
        layer.Haze(220, 330, Dusk.Mix(Dust, 0.3f), 0.8f);
        return layer;
    }

    private static Panorama NearCrags()
    {
        var layer = new Panorama();
        // These rocks are blended toward Dusk instead of the paler Dust, which keeps them darker
        // than the stairs behind.
        var crags = new Crags(Stone.Toward(Dusk, 0.3f), 16);
        crags.Paint(layer, 200, 400, 80, 170);
        crags.Paint(layer, 800, 400, 64, 120);
        crags.Fringe(layer, 320, 50);
        // Fades the lower rows almost to black, under both the crags and their fringe.
        layer.Haze(300, 430, Pigment.Hex(0x201828), 0.9f);
        return layer;
    }
}
