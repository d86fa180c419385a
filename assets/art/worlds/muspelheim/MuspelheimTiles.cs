/*
 * Supplies the terrain of Muspelheim in two ways. Ground, Wall and Liquid return a colour for one
 * pixel at a time, while Platform and Spikes paint shapes with a pen. Ground passes rows above the
 * surface to Cinder and rows under the ash crust to the basalt columns; Liquid asks Bubble first
 * for pixels above the lava. Noise periods are given in the same divided units as the coordinates,
 * so that the patterns meet themselves at the repeat.
 */
namespace Skarnholt.Baker;

/// <summary>Black basalt under a crust of pale ash, iron decks slung with chain, obsidian spikes and lava.</summary>
internal sealed class MuspelheimTiles : Terrain
{
    private static readonly Ramp Ash = Ramp.Of(0x483438, 0x6c5654, 0x927c72, 0xb8a28e, 0xe0ccac);
    private static readonly Ramp Deck = Ramp.Of(0x242436, 0x444a60, 0x707c94, 0xa8b4c4, 0xe4e8ec);
    private static readonly Ramp Obsidian = Ramp.Of(0x140c20, 0x281844, 0x583890, 0xb898ec, 0xfff4ff);
    /// <summary>
    /// Ordered from dull red to near white. The methods below index it directly, so adding or
    /// reordering colours changes the cracks, the rim light and the bubble.
    /// </summary>
    private static readonly Color32[] Lava = Pigment.Hexes(0x8c1c18, 0xc8321c, 0xec581c, 0xf88c20, 0xffc440, 0xfff4b0);

    private static readonly Basalt Columns = new(
        Ramp.Of(0x181420, 0x24202e, 0x363040, 0x4c4454, 0x6c6070),
        Pigment.Hexes(0x100a14, 0x4c1420, 0x8c2020, 0xd8481c, 0xfc9428, 0xffe070));

    private static readonly Stones Masonry = new(5, 4, Pigment.Hex(0x1c1018), new Ramp(0x281a24, 0x30202a, 0x3e2830));

    public override Color32 Ground(GroundPixel pixel)
    {
        if (pixel.BelowTop < 0)
        {
            return Cinder(pixel);
        }

        var drift = Noise.Smooth(pixel.X / 16f, periodX: PeriodX / 16);
        var flake = Noise.Cells(new(pixel.X / 16f, pixel.BelowTop / 9f), seed: 1, periodX: PeriodX / 16);
        // The crust is 9 to 15 thick and thins by 2 for each pixel past the edge: drift 0.5 at 2
        // past gives 9 + 3 - 4 = 8.
        var crust = 9 + (int)(6 * drift) - 2 * pixel.PastEdge;
        // The second test cuts the upper corner of an overhang back to bare rock on a slant: 3
        // pixels past the edge, ash begins only at row 2.
        if (pixel.BelowTop > crust || pixel.PastEdge > pixel.BelowTop + 1)
        {
            // The first three rows under the crust lie in its shadow. A shade above 0 also
            // switches off the lit rim in Basalt.
            return Columns.At(pixel, shade: pixel.BelowTop < crust + 4 ? 0.6f : 0);
        }

        var speck = Noise.Hash(pixel.X, pixel.Y, 3);
        // The order matters: the ink line and the bright top row win over cracks, and cracks win
        // over plain ash. Ash darkens downward, so row 6 of a crust of 12 starts from tone 3.8 -
        // 1.5 = 2.3 before grit and flake shift it.
        return pixel.BelowTop == crust ? Palette.Ink
            : pixel.BelowTop == 0 ? Ash.Shine
            : pixel.BelowTop > 3 && flake.ToEdge < 0.06f ? (drift > 0.55f ? Lava[pixel.BelowTop > 7 ? 3 : 2] : Ash.Deep)
            : Ash[(int)(3.8f - 3f * pixel.BelowTop / crust + (speck - 0.5f) * 0.8f + flake.Id * 0.5f)];
    }

    public override Color32 Wall(GroundPixel pixel) => Masonry.At(pixel with { Depth = pixel.Depth * 0.3f });

    public override void Platform(Pen pen, int left, int right)
    {
        for (var x = left; x < right; x += TileSize)
        {
            // One length of chain for each tile, hanging to y = 18 at its middle. It is painted
            // before the deck, whose lower edge at y = 9 meets its ends.
            pen.Chain(new(x + 3, 9), new(x + TileSize - 3, 9), 5, Deck, sag: 9);
        }

        pen.Part(Shape.Box(left + 1, 0, right - left - 2, 9, 1), Deck.Far, Finish.Flat);
        pen.Fill(Shape.Box(left + 1, 0, right - left - 2, 3), Deck.Light);
        pen.Fill(Shape.Box(left + 1, 0, right - left - 2, 1), Deck.Shine);
        pen.Fill(Shape.Box(left + 2, 8, right - left - 4, 1), Lava[1]);
        for (var x = left; x < right; x += TileSize / 2)
        {
            pen.Dots(x + 7, 4, "01/12", Deck.Shine, Deck.Light, Deck.Deep);
        }

        for (var x = left; x <= right; x += TileSize)
        {
            // Clasps sit on the tile joints and at both ends, where the clamp keeps them on the
            // deck: the first spans left + 1 to left + 7. Math.Clamp throws if the platform is
            // narrower than 8.
            var clasp = Math.Clamp(x, left + 4, right - 4);
            pen.Part($"M{clasp - 3} 1 h6 v9 l-3 3 l-3 -3 Z", Palette.Gold.Far, Finish.Flat);
        }
    }

    public override void Spikes(Pen pen, int variant)
    {
        // The outer, shorter shards go first so that the two tall ones stand in front.
        foreach (var shard in new[] { 0, 3, 1, 2 })
        {
            var height = (shard is 1 or 2 ? 26 : 18) + 5 * Noise.Hash(shard, variant);
            // The shards stand at x = -9, -3, 3 and 9 and fan outward. The hash of shard and
            // variant alters height and lean, so a variant looks the same each time it is drawn.
            using var planted = pen.At(-9 + shard * 6, 1, (shard - 1.5f) * 7 + 8 * Noise.Hash(shard, variant, 1) - 4);
            pen.Part($"M-3 2 L-4 -7 L0 {-height} L4 -8 L3 2 Z", Obsidian.Far, Finish.Flat);
            pen.Fill($"M0.5 0 L0 {-height} L4 -8 Z", Obsidian.Mid);
            pen.Line($"M0 {-height} L-3.5 -8", Lava[3], 1.2f);
            pen.Line($"M0 {-height} L3.5 -8", Obsidian.Light, 1.2f);
            pen.Fill($"M0 {-height - 1} l2 9 h-4 Z", Obsidian.Shine);
            pen.Fill("M-3 2 L-3 -6 L0 -3 L3 -7 L3 2 Z", Lava[2]);
        }
    }

    public override Color32 Liquid(int x, int y, float phase)
    {
        var depth = y - (8 + 1.5f * Motion.Wave(x / 32f + phase) + 0.6f * Motion.Wave(x / 16f - phase));
        if (depth < 2)
        {
            // Above the surface the glow fades in steps two pixels high: 0.33, then 0.22, then
            // 0.11. A bubble takes the place of the glow where there is one.
            return depth >= 0 ? Lava[^1] : Bubble(x, depth, phase) ?? Lava[3].Faded(MathF.Floor(depth / 2 + 4) * 0.11f);
        }

        var sway = 3 * Motion.Wave(y / 32f + phase);
        // The divisors 16 and 8 with periods 2 and 4 make the clots repeat every 32 pixels both
        // ways.
        var clot = Noise.Cells(new((x + sway) / 16, (y + Motion.Wave(x / 32f + phase)) / 8), 3, periodX: 2, periodY: 4);
        var cooling = Math.Min(1, depth / 20);
        // Heat is 0.92 at the surface. From 20 pixels down it is 0.56 along the seams between
        // clots and as low as 0.20 inside them.
        var heat = 0.92f - cooling * (0.36f + Math.Min(clot.ToEdge * 1.3f, 0.36f));
        return Pigment.Banded(Lava, heat, x, y, 0.3f);
    }

    /// <summary>A dome that swells out of the lava and is gone.</summary>
    private static Color32? Bubble(int x, float depth, float phase)
    {
        // The radius is phase * 9 - 2, so nothing shows before phase 0.22 and it reaches 7 at
        // phase 1. The centre is on the surface at x = 12, and Liquid asks only above the surface,
        // which leaves the upper half.
        var toSkin = phase * 9 - 2 - float.Hypot(x - 12, depth);
        return toSkin < 0 ? null : Lava[toSkin < 1.3f ? 5 : 3];
    }

    /// <summary>Loose grit on the crust, some of it still alight.</summary>
    private static Color32 Cinder(GroundPixel pixel)
    {
        var heap = Noise.Smooth(pixel.X / 4f, seed: 3, periodX: PeriodX / 4);
        // Squaring keeps low noise bare and lets only peaks pile up: 0.5 gives 0 pixels, 0.8 gives
        // 2. Nothing lies past the edge.
        var height = pixel.PastEdge > 0 ? 0 : (int)(heap * heap * 3.2f);
        return -pixel.BelowTop > height ? default : Noise.Hash(pixel.X, seed: 4) < 0.08f ? Lava[3] : Ash.Light;
    }
}
