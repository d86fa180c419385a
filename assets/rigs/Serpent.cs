/*
 * Paints a snake's body pixel by pixel around a polyline, which Spine can make from a few points.
 * Paint first lets Cover find, for every pixel near the line, the spot where it lies deepest in
 * the body, and only then colours the spots through Hide. That order matters, because a later
 * segment may replace what an earlier one claimed.
 */
namespace Skarnholt.Baker;

/// <summary>Paints lengths of a snake's body along any curve: round, scaled, and plated on the belly.</summary>
internal sealed class Serpent(Ramp scales, Ramp belly, Ramp innerFire)
{
    private const int StepsPerBend = 12;
    private const float ScaleLength = 11;
    private const float PlateLength = 8;
    private const float BellyEdge = 0.3f;

    private static readonly Vector2 ToLight = new(0.55f, -0.84f);

    /// <summary>A smooth curve through the points.</summary>
    public static Vector2[] Spine(params Vector2[] points) =>
    [
        .. Enumerable.Range(0, (points.Length - 1) * StepsPerBend + 1).Select(step =>
        {
            // Clamping repeats the end points as their own neighbours, so the curve starts and
            // ends exactly on them. Three points give 2 * 12 + 1 = 25 results.
            Vector2 Point(int offset) => points[Math.Clamp(step / StepsPerBend + offset, 0, points.Length - 1)];
            var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
            var t = (float)(step % StepsPerBend) / StepsPerBend;
            // A Catmull-Rom segment: it is at b when t is 0 and nears c as t nears 1, so the curve
            // passes through every given point.
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
    ];

    /// <summary>The belly lies to the right of the spine's direction.</summary>
    /// <param name="radius">Is given the way along the spine, from 0 to 1.</param>
    /// <param name="heat">How much of the spine, from its start, fire shines through.</param>
    public void Paint(Raster raster, Vector2 origin, Vector2[] spine, Func<float, float> radius, float heat = 0)
    {
        foreach (var ((x, y), spot) in Cover(Array.ConvertAll(spine, point => point + origin), radius))
        {
            // Negative depths reach 1.2 pixels outside the radius and form the outline. Since the
            // deepest spot wins, ink never crosses the body where it overlaps itself.
            raster[x, y] = spot.Depth < 0 ? Palette.Ink : Hide(spot, heat);
        }
    }

    private static Dictionary<(int X, int Y), Spot> Cover(Vector2[] spine, Func<float, float> radius)
    {
        Dictionary<(int X, int Y), Spot> spots = [];
        var travelled = 0f;
        for (var i = 1; i < spine.Length; i++)
        {
            var (from, share) = (spine[i - 1], i / (spine.Length - 1f));
            var (way, length, girth) = ((spine[i] - from).Direction(), (spine[i] - from).Length(), radius(share));
            var (side, reach) = (way.Turned(90), (int)(girth + length) + 2);
            // The end segments get room for a round cap; inner ones reach just far enough past
            // their joints to help fill the gap outside a bend, 4 pixels for a girth of 10.
            var overlap = i == 1 || i == spine.Length - 1 ? reach : girth * 0.3f + 1;
            for (var y = (int)from.Y - reach; y <= from.Y + reach; y++)
            {
                for (var x = (int)from.X - reach; x <= from.X + reach; x++)
                {
                    var offset = new Vector2(x, y) - from;
                    var along = Vector2.Dot(offset, way);
                    var outward = offset - way * Math.Clamp(along, 0, length);
                    var depth = girth - outward.Length();
                    if (depth >= -1.2f && along > -overlap && along < length + overlap
                        && (!spots.TryGetValue((x, y), out var known) || depth > known.Depth))
                    {
                        var across = Vector2.Dot(offset, side) / girth;
                        var light = Vector2.Dot(outward, ToLight) / girth;
                        spots[(x, y)] = new Spot(depth, travelled + along, share, across, light);
                    }
                }
            }

            travelled += length;
        }

        return spots;
    }

    private Color32 Hide(Spot spot, float heat)
    {
        // Fades out over a quarter of the spine: heat 0.5 glows fully up to share 0.4 and ends at
        // 0.65. The factor 1.3 lets heat 1 light even the tip.
        var glow = heat > 0 ? Maths.Clamp01((heat * 1.3f - spot.Share) * 4) : 0;
        if (spot.Across > BellyEdge)
        {
            var plate = Fraction(spot.Along / PlateLength + spot.Across * spot.Across * 0.6f);
            var tone = (int)MathF.Round(2 + spot.Light * 1.1f) + (plate < 0.18f ? -2 : plate < 0.4f ? 1 : 0);
            return spot.Across < BellyEdge + 0.06f
                ? scales.Deep
                : belly[tone].Mix(innerFire[plate < 0.18f ? 2 : 4], glow);
        }

        // Rows crowd together toward the edge, which makes the body look round.
        var row = MathF.Asin(Math.Clamp(spot.Across, -1, 1)) * 2.6f;
        var aside = Fraction(row) * 2 - 1;
        // Every other row shifts by half a scale so that they interlock, and the square of aside
        // curves each edge.
        var scale = Fraction(spot.Along / ScaleLength + MathF.Floor(row) / 2 - aside * aside * 0.5f);
        var lit = (int)MathF.Round(1.7f + spot.Light * 1.4f + (scale < 0.5f ? 0.45f : -0.15f));
        return scale < 0.17f
            ? scales[lit - 2].Mix(innerFire.Mid, glow * Maths.Clamp01(spot.Across + 0.8f))
            : scales[lit];
    }

    /// <summary>
    /// Stays in 0 to 1 for negative values too, which occur in the cap before the spine's start.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);

    private readonly record struct Spot(float Depth, float Along, float Share, float Across, float Light);
}
