/*
 * Composes a burning land in five layers, with a still sky, clouds and near crags around two
 * loops, the eruption and the falls of lava. Each loop builds a fresh Panorama for a given phase,
 * so a frame depends on nothing left over from the one before. Horizon ties the plain, the crags
 * on it and the feet of the falls together, while the shared Rock ramp is blended less toward the
 * glare the nearer a thing stands.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A land ablaze under a smoke-red sky: an eruption, falls of lava, and rivers winding over the plain.
/// </summary>
internal sealed class BlazeBackdrop : Sheet
{
    /// <summary>
    /// The cones of the eruption have feet at fixed rows, 262 and 270, hidden because the plain in
    /// the next layer starts here. Moving the horizon down past them would bare them.
    /// </summary>
    private const int Horizon = 232;

    private static readonly Color32 Glare = Pigment.Hex(0x983430);
    private static readonly Color32 Fumes = Pigment.Hex(0x40202c);
    private static readonly Color32[] Soot = Pigment.Hexes(0x28121e, 0x401822, 0x682026, 0xa83428, 0xe8642c, 0xffb048);
    private static readonly Ramp Lava = Ramp.Of(0x982824, 0xd84420, 0xf47c24, 0xffb83c, 0xffec98);
    private static readonly Ramp Rock = Ramp.Of(0x24141f, 0x341a26, 0x46222c, 0x642c30, 0xa04434);

    /// <summary>
    /// The eruption turns in 8 / 10 = 0.8 seconds and the falls in 16 / 8 = 2, so the whole scene
    /// repeats after 4 seconds.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", RedSky()),
        Entry.Still("Clouds", Pall().Finished()),
        .. MovingLayer.Entries("Eruption", frames: 8, framesPerSecond: 10, Eruption),
        .. MovingLayer.Entries("Falls", frames: 16, framesPerSecond: 8, Falls),
        Entry.Still("Crags", NearCrags().Finished()),
    ];

    private static Drawing RedSky() =>
        new Sky(Pigment.Hexes(0x24101c, 0x401422, 0x681c28, 0x8c282c, 0xac3c30, 0xc85838), 250, new(420, 200), 0.35f)
            .Finished();

    private static Panorama Pall()
    {
        var layer = new Panorama();
        // The low banks use the four brighter tones, as if lit from below; the high ones drop the
        // brightest tone. Taking a range of an array copies it, so Soot is left as it was.
        layer.Cloud(300, 126, 130, 14, Soot[2..]);
        layer.Cloud(860, 136, 120, 12, Soot[2..]);
        foreach (var (x, floor) in new[] { (90, 70), (370, 44), (640, 76), (880, 40) })
        {
            layer.Cloud(x, floor, 170, 48, Soot[..^1]);
        }

        return layer;
    }

    private static Panorama Eruption(float phase)
    {
        var layer = new Panorama();
        foreach (var (x, summit) in new[] { (130, 160), (370, 176), (900, 150) })
        {
            new Volcanoes(Rock.Toward(Glare, 0.6f), Lava).Paint(layer, x, summit, 262, 0.5f);
        }

        layer.Plume(560, 100, 170, 70, Soot);
        // The jets start at 106, four rows below the summit of the main cone. That cone is painted
        // next, so its rim hides their roots and they seem to leap from the crater.
        layer.Stamp(Pen.Draw(90, pen => Fountain(pen, phase)), 560, 106);
        new Volcanoes(Rock.Toward(Glare, 0.22f), Lava).Paint(layer, 560, 102, 270, 1.1f);
        layer.Haze(170, Horizon + 10, Glare, 0.7f);
        return layer;
    }

    /// <summary>Jets of molten drops over a blaze. In a turn, a drop flies on to where the second after it was.</summary>
    private static void Fountain(Pen pen, float phase)
    {
        const int Drops = 6;
        for (var jet = -6; jet <= 6; jet++)
        {
            // The middle jet is the highest, and each step outward takes 6 off. With hashes from 0
            // to 1, the outermost reach between 14 and 38.
            var (aside, height) = (jet * 7, 74 - Math.Abs(jet) * 6 - Noise.Hash(jet) * 24);
            for (var drop = 0; drop < Drops; drop++)
            {
                // Flown runs from 0.3 to just under 1.5. Over a turn the phase moves the drops on
                // by two places, and the remainder wraps them, so the last frame leads back to the
                // first. The factor on phase must stay whole for this to hold.
                var flown = 0.3f + (drop + Noise.Hash(jet, 1) + phase * 2) % Drops * 0.2f;
                // A drop shrinks from 1.9 to 0.7 and cools from tone 4 to tone 2 as it flies.
                var (size, tone) = (2.2f - flown, 4 - (int)(flown * 2.5f - 0.75f));
                // The height follows a parabola that peaks at flown = 1. A drop starts at about
                // half its full height and is back down to three quarters when it vanishes.
                pen.Fill(Shape.Disc(aside * flown, -height * flown * (2 - flown), size), Lava[tone]);
            }
        }

        Flames.Paint(pen, 40, 52, (phase + 0.2f) % 1, Lava);
    }

    private static Panorama Falls(float phase)
    {
        var layer = new Panorama();
        layer.LavaPlain(Horizon, Rock.Toward(Glare, 0.1f), Lava, flooded: 0.17f);
        var (far, near) = (new Crags(Rock.Toward(Glare, 0.32f), 5), new Crags(Rock.Toward(Glare, 0.08f), 8));
        // The plain is already there, so the crags stand on it, the paler and smaller one first.
        far.Paint(layer, 20, Horizon + 4, 90, 64, plateau: 0.6f);
        near.Paint(layer, 270, Horizon + 14, 128, 116, plateau: 0.6f);
        near.Paint(layer, 810, Horizon + 12, 104, 92, plateau: 0.55f);
        (int X, float HalfWidth, int Foot)[] falls =
            [(30, 4, 5), (232, 4, 15), (296, 13, 15), (790, 9, 13), (846, 3, 13)];
        // Each fall ends one row below the foot of the crag it runs down: 5 against 4 for the far
        // one, 15 against 14 and 13 against 12 for the near ones.
        foreach (var (x, halfWidth, foot) in falls)
        {
            // The skyline is read from what has been painted so far, so the crags must come first.
            // The fall begins 3 rows below it, inside the rock, and the hash of x keeps the falls
            // out of step.
            layer.LavaFall(x, layer.SkylineAt(x) + 3, Horizon + foot, halfWidth, Lava, (phase + Noise.Hash(x)) % 1);
        }

        layer.Haze(Horizon + 4, 310, Fumes, 0.4f);
        return layer;
    }

    private static Panorama NearCrags()
    {
        var layer = new Panorama();
        var crags = new Crags(Rock.Toward(Fumes, 0.25f), 16);
        crags.Paint(layer, 90, 400, 64, 190);
        crags.Paint(layer, 660, 400, 80, 110);
        // The fringe runs in front of both crags and closes the gap between them before the dark
        // haze covers their feet.
        crags.Fringe(layer, 318, 56);
        layer.Haze(310, 430, Pigment.Hex(0x1c0e18), 0.9f);
        return layer;
    }
}
