/*
 * Paints a forest in five still layers, listed from the sky to the nearest trunks. Each layer
 * below the sky starts as an empty Panorama, takes its trees from back to front, and is veiled
 * with haze at chosen steps so that later things stay clear of it. Seen and Pine tint the shared
 * needle and bark ramps by distance, so a smaller distance brings a tree forward. Places and sizes
 * are varied by hashes of position, not by a running random state, so adding one tree leaves the
 * others as they were.
 */
namespace Skarnholt.Baker;

/// <summary>A deep pine forest at dusk: a low moon, a stave church in a clearing, light between the trunks.</summary>
internal sealed class PinewoodBackdrop : Sheet
{
    private const int CrownHeight = 190;

    private static readonly Vector2 Moon = new(540, 168);
    private static readonly Color32 Moonlight = Pigment.Hex(0xffecc0);
    private static readonly Color32 Afterglow = Pigment.Hex(0xc890a0);
    private static readonly Color32 Fog = Pigment.Hex(0x5c8490);
    private static readonly Color32 Shade = Pigment.Hex(0x142430);
    private static readonly Color32[] Dusk = Pigment.Hexes(0x1c2450, 0x303c70, 0x5c548c, 0xa06c94, 0xe8988c, 0xfcc898);

    private static readonly Ramp Needles = Ramp.Of(0x10202e, 0x16303c, 0x1e4448, 0x386858, 0x6c9470);
    private static readonly Ramp Bark = Ramp.Of(0x161c2c, 0x202638, 0x323044, 0x544450, 0x947468);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", new Sky(Dusk, horizon: 270, Moon, glow: 0.4f)
            .WithStars(160, 150, Palette.White)
            .WithOrb(Moon, 44, Pigment.Hex(0xfff4d0), seas: Pigment.Hex(0xf0d0a8))
            .Finished()),
        Entry.Still("Ridges", Ridges().Finished()),
        Entry.Still("Clearing", Clearing().Finished()),
        Entry.Still("Stands", Stands().Finished()),
        Entry.Still("Giants", Giants().Finished()),
    ];

    /// <summary>
    /// The second ramp is blended nine tenths as far as the first, so it stands out a little from
    /// it: 0.558 against 0.62 for the farthest ridge.
    /// </summary>
    private static Firs Seen(Color32 air, float distance) =>
        new(Needles.Toward(air, distance), Needles.Toward(air, distance * 0.9f), 0.28f);

    private static Panorama Ridges()
    {
        var (layer, dimmer) = (new Panorama(), Afterglow.Mix(Fog, 0.5f));
        // The higher, farther ridge comes first, so the lower one covers its foot.
        foreach (var (crest, air, distance) in new[] { (170, Afterglow, 0.62f), (212, dimmer, 0.58f) })
        {
            var firs = Seen(air, distance);
            int Top(int x) => crest + (int)(Panorama.Grain(x, 0, 200, 1, crest, 2) * 64);
            // The skyline is worked out once per column, because the fill below asks for it at
            // each pixel and the planting needs the same heights.
            var tops = Enumerable.Range(0, Panorama.Width).Select(Top).ToArray();
            // Fills the ground under the skyline with the dark needle tone, so no gaps open
            // between the firs.
            layer.Repaint(crest, Panorama.Bottom, (x, y, under) => y > tops[x] ? firs.Needles.Dark : under);
            for (var x = 0; x < Panorama.Width; x += 5)
            {
                // Firs root 7 below the skyline, inside the dark fill. The hash is scaled by crest
                // / 12, about 14 for the far ridge and 17 for the near one, so nearer firs grow
                // taller.
                firs.Plant(layer, x, tops[x] + 7, 14 + (int)(Noise.Hash(x, crest) * crest / 12));
            }

            layer.Haze(crest + 24, crest + 90, air, 0.7f);
        }

        return layer;
    }

    private static Panorama Clearing()
    {
        var (layer, firs) = (new Panorama(), Seen(Fog, 0.42f));
        firs.Grove(layer, 290, 310, 80, 140);
        firs.Grove(layer, 880, 310, 110, 160);
        firs.Grove(layer, 80, 310, 70, 120);
        // With 0.16 of fog against 0.42 for the firs, the church stands out from the groves behind
        // it. The forest and the haze come later and lie over its foot.
        layer.Stamp(StaveChurch.Seen(Fog, 0.16f), 470, 276);
        firs.Forest(layer, 308, 48);
        layer.Haze(240, 322, Fog, 0.85f);
        return layer;
    }

    private static Panorama Stands()
    {
        var layer = new Panorama();
        foreach (var x in new[] { 14, 66, 140, 196, 268, 330, 716, 790, 838, 905, 968 })
        {
            // The radius runs from 3 to 6 for hashes from 0 to 1, which stays under the limit of 8
            // in Pine, so these trunks get a single crown.
            Pine(layer, x, 3 + 3 * Noise.Hash(x), crownFoot: 104 + (int)(Noise.Hash(x, 1) * 70), distance: 0.3f);
        }

        Seen(Fog, 0.3f).Forest(layer, 362, 60);
        layer.Haze(220, 360, Fog.Mix(Shade, 0.25f), 0.75f);
        // The beams tint whatever is already there, so they come last, over both trees and haze.
        Shafts(layer);
        return layer;
    }

    private static Panorama Giants()
    {
        var layer = new Panorama();
        foreach (var (x, radius) in new[] { (40, 13), (176, 17), (250, 9), (800, 15), (930, 10) })
        {
            // The remainder staggers the crowns without a table: x = 800 gives 99, x = 250 gives
            // 110.
            Pine(layer, x, radius, crownFoot: 98 + x % 17, distance: 0.06f);
        }

        layer.Haze(190, 350, Fog.Mix(Shade, 0.4f), 0.6f);
        // Planted between the two hazes, the undergrowth escapes the pale one and sinks only into
        // the dark one at the bottom.
        Seen(Fog, 0.12f).Forest(layer, 424, 74);
        layer.Haze(345, 436, Shade, 0.95f);
        return layer;
    }

    /// <summary>A long bare trunk with snags, under a crown that mostly hangs above the view.</summary>
    private static void Pine(Panorama layer, int middle, float radius, int crownFoot, float distance)
    {
        var (bark, firs) = (Bark.Toward(Fog, distance), Seen(Fog, distance));
        // An even x gets two snags and an odd one three. They point left, right, left, and are
        // stamped before the trunk so that it covers their joints.
        for (var snag = 0; snag < 2 + middle % 2; snag++)
        {
            var (side, length) = (snag % 2 * 2 - 1, 8 + radius * (1 + Noise.Hash(middle, snag)));
            var limb = Pen.Draw(80, pen => pen.Fill(
                Flora.Branches(default, side * 78, length * 0.7f, 0.9f + radius / 9, middle + snag), bark.Dark));
            layer.Stamp(limb, middle, crownFoot + snag * 26 + (int)(Noise.Hash(snag, middle) * 20));
        }

        // The trunk starts 50 above the foot of the crown, which is planted afterwards and hides
        // its cut end.
        for (var y = crownFoot - 50; y < Panorama.Bottom; y++)
        {
            // The trunk widens slowly downward and flares at the roots. For radius 13, half is
            // about 11 at y = 100 and 23 at y = 380, where the cap on y stops the flare from
            // growing further.
            var half = radius * (0.7f + y / 700f) + MathF.Exp((Math.Min(y, 380) - 330) / 26f);
            for (var across = -(int)half; across <= half; across++)
            {
                // Sampling 2 pixels wide but 15 high stretches the noise into furrows along the
                // trunk.
                var furrows = Noise.Smooth((middle + across) / 2f, y / 15f) - 0.5f;
                // The last pixels on the right take the rim light. Elsewhere the tone runs from
                // 0.4 to 3 before the furrows change it; the cast cuts toward zero, so -0.5 is
                // still tone 0, and the cap keeps tones above 3 out of the bark.
                layer[middle + across, y] = across > half - 1.5f
                    ? bark.Shine
                    : bark[Math.Min(3, (int)(1.7f + across / half * 1.3f + furrows * 1.8f))];
            }
        }

        // Thick trunks get two smaller firs at their sides, planted first so that the main crown
        // overlaps them.
        if (radius > 8)
        {
            firs.Plant(layer, middle - 34, crownFoot - 18, CrownHeight - 30);
            firs.Plant(layer, middle + 34, crownFoot - 26, CrownHeight - 30);
        }

        firs.Plant(layer, middle, crownFoot, CrownHeight);
    }

    /// <summary>
    /// Adding 0.6 of y to x slants the beams, which move 0.6 to the left with each row down. Grain
    /// under 0.52 gives no light, and the sine fades the beams out at rows 40 and 380. The strength
    /// is cut into dithered steps of 0.075, so a full beam halfway down has four steps, or 0.3.
    /// </summary>
    private static void Shafts(Panorama layer) => layer.Repaint(40, 380, (x, y, under) =>
    {
        var beam = Maths.Clamp01((Panorama.Grain(x + y * 0.6f, 0, 44, 1, seed: 6, octaves: 2) - 0.52f) * 7);
        var steps = MathF.Floor(beam * MathF.Sin((y - 40) / 340f * MathF.PI) * 4 + Pigment.Dither(x, y) * 0.6f);
        return steps > 0 ? Moonlight.Faded(steps * 0.075f).Over(under) : under;
    });
}
