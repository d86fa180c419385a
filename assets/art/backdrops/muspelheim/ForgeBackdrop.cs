/*
 * Composes the forge as separate layers, two of them animated. Draw lists the entries, and each
 * layer method fills a new Panorama with lava, stonework or chains and then applies light or haze
 * to the whole. Distance comes from pulling the ramps toward Glare: by 0.3 for the vaults, 0.14
 * for the works and not at all for the piers. The order inside a method matters, because the lava
 * and light effects read or overwrite what is already painted.
 */
namespace Skarnholt.Baker;

/// <summary>
/// Surt's forge: vaults lost in smoke, a furnace with a face, the great anvil, and chains from the roof.
/// </summary>
internal sealed class ForgeBackdrop : Sheet
{
    /// <summary>
    /// The falls end at this row, and the lava plain starts 18 rows above it, so the two overlap.
    /// </summary>
    private const int Floor = 280;

    private static readonly Color32 Glare = Pigment.Hex(0x683c34);
    private static readonly Color32 Gloom = Pigment.Hex(0x2c2434);
    private static readonly Ramp Melt = Ramp.Of(0x983424, 0xd85820, 0xf89428, 0xffcc50, 0xfff4b8);
    private static readonly Ramp Stone = Ramp.Of(0x181828, 0x222234, 0x302e42, 0x54404a, 0xa06444);

    /// <summary>
    /// The vaults loop in 16 / 8 = 2 seconds and the works in 8 / 10 = 0.8, so whatever takes a
    /// phase has to close after one turn.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", SmokyAir()),
        .. MovingLayer.Entries("Vaults", frames: 16, framesPerSecond: 8, Vaults),
        .. MovingLayer.Entries("Works", frames: 8, framesPerSecond: 10, Works),
        Entry.Still("Chains", Hangings().Finished()),
        Entry.Still("Piers", Piers().Finished()),
    ];

    private static Drawing SmokyAir() =>
        new Sky(Pigment.Hexes(0x141424, 0x241c2c, 0x40282e, 0x643830, 0x8c5034), 270, new(400, 220), 0.4f).Finished();

    private static Panorama Vaults(float phase)
    {
        const int Bay = 128;
        var layer = new Panorama();
        // Half a bay of arch on each side meets the next pier's half at the crown.
        var pier = new Cyclopean(Stone.Toward(Glare, 0.3f), Melt.Toward(Glare, 0.4f)).Pier(13, Bay / 2);
        for (var x = 0; x < Panorama.Width; x += Bay)
        {
            layer.Stamp(pier, x, Panorama.Bottom);
        }

        foreach (var x in new[] { 64, 320, 576, 832 })
        {
            // Comes after the piers, because a fall lights only pixels that are already painted.
            // Its columns are odd multiples of 64, midway between piers, and the hash puts the
            // falls out of step without breaking the loop.
            layer.LavaFall(x, 6, Floor, 2, Melt.Toward(Glare, 0.35f), (phase + Noise.Hash(x)) % 1);
        }

        layer.Haze(110, 270, Glare, 0.6f);
        return layer;
    }

    private static Panorama Works(float phase)
    {
        var layer = new Panorama();
        var built = new Cyclopean(Stone.Toward(Glare, 0.14f), Melt);
        // Must come first: it repaints each pixel from its horizon down, whatever was there.
        layer.LavaPlain(Floor - 18, Stone.Toward(Glare, 0.14f), Melt, flooded: 0.05f);
        layer.Stamp(built.Furnace(phase), 640, Floor - 12);
        layer.Stamp(built.Anvil(), 340, Floor + 26);
        layer.Stamp(built.Sentinel(0.9f), 860, Floor);
        layer.Stamp(built.Sentinel(0.9f), 60, Floor);
        // Lights only edges that border on empty pixels, so it follows the stamps.
        layer.Firelight(Melt.Dark);
        layer.Haze(210, 310, Gloom, 0.75f);
        return layer;
    }

    private static Panorama Hangings()
    {
        var layer = new Panorama();
        var swag = Pen.Draw(260, pen => pen.Chain(new(-220, -100), new(220, -100), 15, Stone, sag: 170));
        layer.Stamp(swag, 330, -14);
        layer.Stamp(swag, 800, -24);
        foreach (var (x, y) in new[] { (90, 100), (560, 74), (930, 110) })
        {
            layer.Stamp(Pen.Draw(240, Ladle), x, y);
        }

        layer.Firelight(Melt.Deep);
        return layer;
    }

    /// <summary>
    /// The pivot is the middle of the pot's rim. The melt goes on last, to lie over the rim and
    /// drip down the side.
    /// </summary>
    private static void Ladle(Pen pen)
    {
        pen.Chain(new(0, -236), new(0, -36), 10, Stone);
        pen.Line("M-21 2 L0 -36 L21 2", Stone.Mid, 3);
        pen.Part("M-23 0 Q-28 36 0 38 Q28 36 23 0 Z", Stone, Finish.Metal, outlined: false);
        pen.Gleam("M-26 14 Q0 22 26 14", 3);
        pen.Part(Shape.Oval(0, 0, 22, 4) + Shape.Limb(new(-9, 1), new(-9, 14), 3, 1.5f), Melt, Finish.Glow);
    }

    private static Panorama Piers()
    {
        var layer = new Panorama();
        // The half arches end half a layer away on either side, which is the same column once the
        // layer repeats.
        layer.Stamp(new Cyclopean(Stone, Melt).Pier(28, Panorama.Width / 2), 130, Panorama.Bottom);
        new Crags(Stone.Toward(Gloom, 0.4f), 16).Fringe(layer, 322, 40);
        layer.Haze(260, 420, Pigment.Hex(0x181220), 0.85f);
        return layer;
    }
}
