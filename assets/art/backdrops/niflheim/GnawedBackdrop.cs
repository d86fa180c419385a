/*
 * Builds five still layers, which Draw lists from the sky forward to the dripping tendrils. Each
 * layer but the sky is a fresh Panorama painted back to front, so the order of calls decides what
 * covers or tints what. Thicket and Taproot share the Pool row, where their haze reaches full
 * strength; Taproot also sets its lake there and stops its bites there. The hanging roots start at
 * Above, outside the layer, so their upper ends stay out of sight.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A violet night under the world tree: a forest of hanging roots, the taproot gnawed to the glowing quick, and the
/// bones of the dragon's forebears.
/// </summary>
internal sealed class GnawedBackdrop : Sheet
{
    private const int Pool = 276;
    private const int Above = Panorama.Top - 30;

    private static readonly Color32 Glow = Pigment.Hex(0x7c489c);
    private static readonly Color32 Gloom = Pigment.Hex(0x3c2868);

    private static readonly Ramp Sap = Ramp.Of(0x84385c, 0xc05c48, 0xec9840, 0xfcd068, 0xfff4b8);
    private static readonly Ramp Bark = Ramp.Of(0x180c30, 0x281444, 0x382058, 0x503070, 0x70488c);
    private static readonly Ramp Rime = Ramp.Of(0x40307c, 0x544094, 0x6c58ac, 0x8c78c4, 0xb4a0dc);
    private static readonly Ramp Bone = Ramp.Of(0x40286c, 0x5c4488, 0x7c64a4, 0x9c84b8, 0xbca4cc);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", Deep()),
        Entry.Still("Thicket", Thicket().Finished()),
        Entry.Still("Taproot", Taproot().Finished()),
        Entry.Still("Bones", Boneyard().Finished()),
        Entry.Still("Tendrils", Tendrils().Finished()),
    ];

    private static Drawing Deep() =>
        new Sky(Pigment.Hexes(0x100828, 0x241048, 0x40206c, 0x68348c, 0xa058ac), horizon: 300, new(400, 250),
            glow: 0.35f)
            .WithStars(260, 280, Sap.Light)
            .Finished();

    private static Panorama Thicket()
    {
        var layer = new Panorama();
        var wood = new Roots(Bark.Toward(Gloom, 0.7f), Rime.Toward(Gloom, 0.7f), Sap.Dark);
        for (var x = 0; x < Panorama.Width; x += 93)
        {
            // A hash of 0.75 gives a sway of 55: the guide points lie 55 columns right, then 55
            // left, and the end 27.5 right. The changing sign is what bends the root.
            var sway = 220 * (Noise.Hash(x) - 0.5f);
            wood.Paint(layer, 8 + 12 * Noise.Hash(x, 1), 4, (x, Above), (x + sway, 60), (x - sway, 160),
                (x + sway / 2, 300));
        }

        layer.Haze(110, Pool, Glow, 0.85f);
        return layer;
    }

    private static Panorama Taproot()
    {
        const int Middle = 560;
        var layer = new Panorama();
        var wood = new Roots(Bark, Bark.Toward(Rime.Mid, 0.4f), Sap.Light);
        foreach (var spread in (ReadOnlySpan<int>)[-260, 250, -150, 140, -70, 70, 0])
        {
            (float, float) Out(float share, int row) => (Middle + spread * share, row);
            // The negative share throws each strand across the middle: a spread of -260 starts at
            // column 404, is guided by 586 and 534, and ends at 352.
            wood.Paint(layer, 34, 15, Out(0.6f, Above), Out(-0.1f, 110), Out(0.1f, 170), Out(0.8f, 300));
        }

        wood.Paint(layer, 30, 14, (20, Above), (150, 60), (20, 160), (110, 300));
        // Bites follow the roots they cut and precede the haze, which skips clear pixels and so
        // leaves the holes open.
        Gnaw(layer, new(Middle + 50, 122), 50);
        Gnaw(layer, new(Middle - 56, 72), 32);
        Gnaw(layer, new(100, 110), 24);
        layer.Haze(175, Pool, Glow, 0.8f);
        layer.Lake(Pool, Pigment.Hexes(0x7c489c, 0x68408c, 0x543480, 0x442c70, 0x342460), Rime.Light, swell: 1.2f);
        return layer;
    }

    /// <summary>A bite with the scallops of teeth, raw and glowing at its edge, from which sap runs down.</summary>
    private static void Gnaw(Panorama layer, Vector2 center, float radius)
    {
        const float RawWidth = 15;
        layer.Repaint((int)(center.Y - radius * 2), Pool, (x, y, under) =>
        {
            var away = new Vector2(x, y) - center;
            // Clear air stays clear, so sap and glow appear only on wood.
            if (under.A == 0 || Math.Abs(away.X) > radius * 2)
            {
                return under;
            }

            // Seven waves made positive give fourteen scallops round the bite. At radius 50 they
            // add up to 7 pixels, so the cut runs between 46 and 53 pixels from the center.
            var teeth = Math.Abs(MathF.Sin(MathF.Atan2(away.Y, away.X) * 7)) * radius * 0.14f;
            var outside = away.Length() - radius + 4 - teeth;
            var raw = outside / RawWidth + (Noise.Smooth(x / 2f, y / 14f) - 0.5f) * 0.7f;
            // The fifth power favours short runs: a hash of 0.5 gives 3 pixels, 0.9 gives 65.
            var run = Math.Abs(away.X) < radius && away.Y > 0 ? MathF.Pow(Noise.Hash(x / 2, 9), 5) * 110 : 0;
            // The first match wins: hole, raw rim, running sap, then a glow that fades out one
            // radius from the cut. On the rim, a raw of 0 takes tone 4 and 0.5 takes tone 2.
            return outside < 0 ? default
                : raw < 1 ? Sap[(int)(4.4f - raw * 4.4f)]
                : outside < run ? Sap[outside < run * 0.6f ? 2 : 1]
                : under.Mix(Sap.Dark, MathF.Floor(Maths.Clamp01(1 - outside / radius) * 4
                    + Pigment.Dither(x, y)) * 0.07f);
        });
    }

    private static Panorama Boneyard()
    {
        var layer = new Panorama();
        var remains = Pen.Draw(330, pen =>
        {
            for (var rib = 0; rib < 8; rib++)
            {
                using var rooted = pen.At(-10 + rib * 32, 10);
                // The sine makes the fourth rib the longest, at about 170, against 128 for the
                // first and 104 for the last.
                var length = 70 + 100 * MathF.Sin((rib + 2) * 0.31f);
                pen.Part(Shape.Ribbon(Motion.Trail(length, 150, 232, 0, 0), t => 7 - 6 * t * t), Bone);
            }

            using var fallen = pen.At(-130, -28, 16);
            using var huge = pen.Scaled(1.5f, 1.5f);
            DragonSkull.Paint(pen, Bone);
        });
        // This must precede the stamp, since it recolours the drawing and not the layer.
        remains.Raster.Repaint((_, _, color) => color == Palette.Ink ? Bone.Deep : color);
        layer.Stamp(remains, 300, 340);
        layer.Haze(215, 345, Gloom.Mix(Glow, 0.4f), 0.85f);
        layer.CloudSea(338, 16, Rime.Toward(Gloom, 0.75f));
        return layer;
    }

    private static Panorama Tendrils()
    {
        var layer = new Panorama();
        var wood = new Roots(Bark.Toward(Bark.Deep, 0.4f), Bark, Sap.Mid);
        foreach (var (x, tip) in new[] { (60, 120), (110, 60), (370, 84), (690, 50), (740, 136), (900, 70) })
        {
            // The root ends where the drop is stamped. A tip above row 30 would lift the third
            // point over the second and fold the root back.
            wood.Paint(layer, 13, 1, (x - 20, Above), (x + 50, -20), (x - 40, tip - 50), (x, tip));
            layer.Stamp(Pen.Draw(14, SapDrop), x, tip);
        }

        layer.CloudSea(392, 26, Bark.Toward(Gloom, 0.5f));
        return layer;
    }

    private static void SapDrop(Pen pen)
    {
        pen.Fill(Shape.Disc(0, 2, 10), Sap.Mid.Faded(0.14f));
        pen.Fill("M0 -7 Q7 6 0 6 Q-7 6 0 -7 Z", Sap.Mid);
        pen.Fill(Shape.Disc(0.5f, 2.5f, 1.8f), Sap.Shine);
    }
}
