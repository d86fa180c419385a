/*
 * Paints gnarled limbs straight into a backdrop layer. Paint walks a cubic curve in small steps,
 * lays a slice of pixels across it at each one with colours from Surface, and here and there hangs
 * an Icicle below. The noise is seeded from the curve's ends, so the same curve gives the same
 * limb.
 */
namespace Skarnholt.Baker;

/// <summary>
/// Gnarled limbs of the world tree, with snow on their backs, icicles below and sap that glows in the bark.
/// </summary>
internal sealed record Roots(Ramp Bark, Ramp Snow, Color32 Sap)
{
    private const float Stride = 0.5f;

    /// <summary>A limb along a cubic curve.</summary>
    public void Paint(Panorama layer, float firstRadius, float lastRadius, params (float X, float Y)[] curve)
    {
        var points = Array.ConvertAll(curve, point => new Vector2(point.X, point.Y));
        // Needs four points. Their polygon is never shorter than the curve, so steps of 0.3 along
        // it average no more than that on the curve.
        var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        var seed = (int)(points[0].X + points[3].X);
        for (var along = 0f; along < length; along += Stride * 0.6f)
        {
            var t = along / length;
            var center = PointAt(points, t);
            var side = (PointAt(points, t + 0.01f) - center).Direction().Turned(90);
            var swelling = 0.8f + 0.4f * Noise.Rough(along / 50, 0, seed, octaves: 2);
            var radius = float.Lerp(firstRadius, lastRadius, t) * swelling;
            center += side * (Noise.Smooth(along / 45, 3, seed) - 0.5f) * 10;
            for (var across = -radius; across <= radius; across += Stride)
            {
                // Noise stretched 46 along but 3.4 across makes long streaks, and the slant winds
                // them round the limb, 12 pixels in every 100.
                var grain = Noise.Smooth(along / 46, (across + along * 0.12f) / 3.4f, seed);
                var point = center + side * across;
                var color = Surface(side * across / radius, grain, along, seed);
                layer[(int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)] = color;
            }

            // Icicles hang only where the limb runs nearly level; the sign of side.Y then picks
            // its lower edge.
            if (Math.Abs(side.Y) > 0.7f && Noise.Hash((int)(along / Stride), seed) > 0.95f)
            {
                var underside = center + side * radius * Math.Sign(side.Y);
                Icicle(layer, underside, (int)(3 + Noise.Hash((int)along) * radius * 1.2f));
            }
        }
    }

    private static Vector2 PointAt(Vector2[] curve, float t) =>
        curve[0] * MathF.Pow(1 - t, 3) + 3 * t * (1 - t) * (curve[1] * (1 - t) + curve[2] * t) + curve[3] * t * t * t;

    private Color32 Surface(Vector2 outward, float grain, float along, int seed)
    {
        if (-outward.Y + grain * 0.35f > 0.72f)
        {
            return Snow[-outward.Y + outward.X * 0.3f > 0.72f ? 3 : 2];
        }

        if (grain < 0.13f && outward.Length() < 0.6f && Noise.Smooth(along / 60, 7, seed) > 0.45f)
        {
            return Sap.Mix(Bark.Mid, grain < 0.07f ? 0.25f : 0.7f);
        }

        // The cast cuts toward zero, so even the lowest sum, about 0.9 - 1.66 = -0.76 without
        // grain, gives shade 0.
        return Bark[(int)(0.9f + outward.X * 1.4f - outward.Y * 0.9f + grain * 1.7f)];
    }

    private void Icicle(Panorama layer, Vector2 from, int length)
    {
        for (var down = 0; down < length; down++)
        {
            layer[(int)from.X, (int)from.Y + down] = Snow.Mid;
            if (down < length / 2)
            {
                layer[(int)from.X - 1, (int)from.Y + down] = Snow.Dark;
            }
        }
    }
}
