/*
 * Builds a hall of woven serpents from the bodies and heads that Adders paints. Arcade sets out a
 * row of vaults and columns, and serves both the far aisle and the nearer, moving one at different
 * sizes and tints. Pillars joins necks and heads to two large braids, and Roof lays wavy bodies
 * across the whole width. Within the moving aisle only the lamps' flames depend on the phase.
 */
namespace Skarnholt.Baker;

/// <summary>Aisle behind aisle of pillars and vaults woven of serpents, whose heads drip venom.</summary>
internal sealed class SerpentHallBackdrop : Sheet
{
    private const int Floor = 286;

    private static readonly Color32 Glow = Pigment.Hex(0x4c9c7c);
    private static readonly Color32 Murk = Pigment.Hex(0x1c4448);
    private static readonly Ramp Scales = Ramp.Of(0x0c1420, 0x18303c, 0x244c50, 0x3c7064, 0x68a078);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", new Sky(
            Pigment.Hexes(0x0c1420, 0x143038, 0x28605c, 0x4c9c7c, 0x98d898), 330, new(400, 220), 0.4f).Finished()),
        Entry.Still("FarAisle", FarAisle().Finished()),
        .. MovingLayer.Entries("Aisle", CorpseLights.Frames, CorpseLights.FramesPerSecond, Aisle),
        Entry.Still("Mist", Mist.Bank(300, 56, Pigment.Hex(0x70d098)).Finished()),
        Entry.Still("Pillars", Pillars().Finished()),
        Entry.Still("Roof", Roof().Finished()),
    ];

    private static void Arcade(Panorama layer, int bay, int spring, float radius, Ramp scales)
    {
        for (var x = 0; x < Panorama.Width; x += bay)
        {
            // Vaults come before the columns, which then cover their feet. Whole-number division
            // gives a rise of 170 for a bay of 256, so a vault springing from row 200 crests near
            // row 30.
            layer.Vault(x, x + bay, spring, bay * 2 / 3, radius * 0.75f, scales);
        }

        for (var x = 0; x < Panorama.Width; x += bay)
        {
            layer.Braid(x, radius, scales);
        }
    }

    private static Panorama FarAisle()
    {
        var layer = new Panorama();
        Arcade(layer, bay: 128, spring: 190, radius: 4.5f, Scales.Toward(Murk.Mix(Glow, 0.3f), 0.7f));
        layer.Haze(110, Floor, Glow, 0.85f);
        layer.Lake(Floor, Pigment.Hexes(0x4c9c7c, 0x347468, 0x245454, 0x183840, 0x102430), Glow, swell: 2);
        return layer;
    }

    private static Panorama Aisle(float phase)
    {
        const int Bay = 256;
        var layer = new Panorama();
        Arcade(layer, Bay, spring: 200, radius: 9, Scales);
        for (var x = Bay / 2; x < Panorama.Width; x += Bay)
        {
            layer.Stamp(Pen.Draw(100, SkullLamp), x, 36);
        }

        layer.Veil(Murk.Mix(Glow, 0.2f), 0.42f);
        layer.Haze(190, 330, Murk.Mix(Glow, 0.5f), 0.75f);
        layer.Haze(330, 430, Scales.Dark, 0.9f);
        for (var x = Bay / 2; x < Panorama.Width; x += Bay)
        {
            // Burns on the lamp stamped at the same column, whose skull sits at row 36 + 78 = 114.
            // Row and stamp must move together.
            layer.Flame(x, 102, 18, phase);
        }

        return layer;
    }

    private static void SkullLamp(Pen pen)
    {
        pen.Line("M0 0 V36 L-14 70 M0 36 L14 70", Scales.Deep, 1.5f);
        Ossuary.Skull(pen, 0, 78, 2, Palette.Bone.Far, eyes: Palette.Ghost.Light);
    }

    private static Panorama Pillars()
    {
        var layer = new Panorama();
        foreach (var (x, side, row) in new[] { (230, 1, 120), (760, -1, 150) })
        {
            // The neck starts behind the pillar, 100 rows below the head, and ends 84 columns to
            // the side. The head is stamped at that end, column 314 for the first pillar, so both
            // uses of 84 must match.
            Vector2 Neck(float t) =>
                new(x + side * 84 * t * t, row + 100 * (1 - t) * (1 - t) - 14 * Motion.Wave(t / 2));
            layer.Coil(Neck, 190, 14, Scales);
            layer.Braid(x, 18, Scales);
            layer.Stamp(Pen.Draw(120, pen => SpittingHead(pen, side)), x + side * 84, row);
        }

        layer.Veil(Murk, 0.3f);
        layer.Haze(200, 380, Murk, 0.8f);
        return layer;
    }

    private static void SpittingHead(Pen pen, int side)
    {
        using var facing = pen.Scaled(side * 1.8f, 1.8f);
        // The venom is drawn before the head is tilted by 12 degrees, so it falls straight down.
        // Its drops shrink and spread on the way.
        pen.Line("M25 17 v12 m0 6 v3 m0 9 v2 m0 11 v1", Adders.Venom.Faded(0.6f));
        using var bowed = pen.At(0, 0, 12);
        Adders.Head(pen, Scales);
    }

    private static Panorama Roof()
    {
        var layer = new Panorama();
        for (var strand = 0; strand < 8; strand++)
        {
            // Rows run from -84 to 14, lower strands covering higher ones. The lag and the change
            // between 3 and 4 waves keep neighbours from running parallel.
            var (row, lag, waves) = (-84 + strand * 14, strand * 0.43f, 3 + strand % 2);
            Vector2 Spine(float t) => new(t * Panorama.Width, row + 20 * Motion.Wave(t * waves + lag));
            layer.Coil(Spine, Panorama.Width * 1.2f, 12, Scales.Far);
        }

        return layer;
    }
}
