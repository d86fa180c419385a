/*
 * Paints serpent bodies onto a panorama, and a serpent's head with a pen. Coil paints the bodies:
 * it walks a spine and shades a band across it. Braid and Vault supply the spines and paint rear
 * bodies before front ones, so that the crossings look woven. Head is drawn apart from them, and
 * callers set it on a neck or prow.
 */
namespace Skarnholt.Baker;

/// <summary>The serpents of which Hel's halls are woven.</summary>
internal static class Adders
{
    public static readonly Color32 Venom = Pigment.Hex(0xa8e868);

    private const float Step = 0.6f;
    private const int Strands = 3;

    /// <summary>Gaping to the right, with its neck on the origin.</summary>
    public static void Head(Pen pen, Ramp scales)
    {
        pen.Fill("M2 0 L30 -3 Q18 4 25 16 Z", Pigment.Hex(0x481c38));
        pen.Part("M-3 0 Q10 4 28 16 L25 20 Q6 17 -5 8 Z", scales);
        pen.Part("M26 -3 Q31 4 27 11 L22 -2 Z M17 -1 L18 6 L13 0 Z", Palette.Bone, Finish.Flat);
        pen.Part("M-6 -8 Q4 -18 18 -14 L34 -8 Q37 -3 32 -2 L8 2 L-6 9 Z", scales, Finish.Mail);
        pen.Fill("M11 -11 L21 -8 L14 -5 Z", Venom);
        pen.Line("M9 -12.5 L23 -8.5 M15.5 -10 V-6", Palette.Ink, 1.3f);
    }

    /// <summary>A column of three bodies twisted together.</summary>
    public static void Braid(this Panorama layer, int middle, float radius, Ramp scales)
    {
        var pitch = radius * 13;
        foreach (var isFront in (ReadOnlySpan<bool>)[false, true])
        {
            for (var turn = -3 * Strands; turn * pitch / Strands < Panorama.Bottom; turn++)
            {
                // Rear bodies start half a pitch lower and swing the other way, so each begins
                // where a front one ends. A radius of 18 gives a pitch of 234, with starts 78 rows
                // apart and bodies 117 rows tall.
                var (top, side) = ((turn / (float)Strands + (isFront ? 0 : 0.5f)) * pitch, isFront ? 1 : -1);
                Vector2 Spine(float t) =>
                    new(middle + side * radius * 1.3f * MathF.Cos(t * MathF.PI), top + t * pitch / 2);
                // The body falls half a pitch and swings 2.6 radii, which is 0.2 of a pitch. Their
                // sum, 0.7, is no shorter than the curve, which keeps the samples dense.
                layer.Coil(Spine, pitch * 0.7f, radius, isFront ? scales : scales.Far);
            }
        }
    }

    /// <summary>A body that arches from one column to another.</summary>
    public static void Vault(this Panorama layer, int left, int right, int foot, int rise, float radius, Ramp scales)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector2 Spine(float t)
            {
                var twist = side * radius * 0.8f * Motion.Wave(t * 5);
                var (sin, cos) = MathF.SinCos(t * MathF.PI);
                return new((left + right) / 2f - cos * ((right - left) / 2f + twist), foot - sin * (rise + twist));
            }

            layer.Coil(Spine, (right - left + rise) * 1.4f, radius, side < 0 ? scales.Far : scales);
        }
    }

    /// <summary>A round, scaled body with a zigzag down its back.</summary>
    /// <param name="spine">Is given the way along it, from 0 to 1.</param>
    public static void Coil(this Panorama layer, Func<float, Vector2> spine, float length, float radius, Ramp scales)
    {
        var scale = Math.Max(3, radius / 2.6f);
        for (var along = 0f; along <= length; along += Step)
        {
            var center = spine(along / length);
            // The normal comes from a point one unit further on, so near the end the spine is
            // asked for slightly more than 1 and must cope with it.
            var normal = (spine((along + 1) / length) - center).Direction().Turned(90);
            var zigzag = Math.Abs(along / radius % 2 - 1) - 0.5f;
            for (var across = -radius; across <= radius; across += Step)
            {
                var (at, bulge) = (center + normal * across, across / radius);
                // Offsets to the right and upwards gain light whichever way the spine runs, and
                // the squared term darkens both flanks.
                var light = 2.9f + bulge * (normal.X - normal.Y * 0.6f) * 1.2f - bulge * bulge * 1.3f;
                // The 99 keeps the sums from going negative near the start, where a negative
                // remainder would count as seam. It serves radii up to 99.
                var isSeam = (along + across + 99) % scale < 0.9f || (along - across + 99) % scale < 0.9f;
                var tone = light - (isSeam ? 0.7f : 0) - (Math.Abs(bulge - zigzag * 0.8f) < 0.2f ? 1 : 0);
                layer[(int)at.X, (int)at.Y] = scales[Math.Abs(across) > radius - 1.2f ? 0 : (int)tone];
            }
        }
    }
}
