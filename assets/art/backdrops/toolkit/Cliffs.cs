/*
 * Fills a headland column by column from an outline of heights above its foot. Paint finds each
 * column's top through HeightAt, lays turf there, and leaves the rock below to Face, which picks a
 * tone from a pattern of slabs. The outline needs at least one point and columns in rising order.
 */
namespace Skarnholt.Baker;

/// <summary>Sheer headlands of upright slabs, lit from the right, with turf or snow on their tops and ledges.</summary>
internal sealed record Cliffs(Ramp Rock, Ramp Cover)
{
    private static readonly Vector2 Slab = new(17, 52);

    /// <param name="outline">Columns and heights from left to right, the first and last at the foot.</param>
    public void Paint(Panorama layer, int foot, params (int X, int Height)[] outline)
    {
        var (left, right) = (outline[0].X, outline[^1].X);
        for (var x = left; x < right; x++)
        {
            var top = foot - (int)HeightAt(x, outline);
            var slope = Math.Abs(HeightAt(x + 3, outline) - HeightAt(x - 3, outline)) / 6;
            // Level ground with a noise of 0.5 gets 1.4 * 6.5 = 9.1 rows of turf; a slope of 1.4
            // or more gets none.
            var turf = (1.4f - slope) * (2 + 9 * Noise.Rough(x / 7f, 0, left, octaves: 2));
            for (var y = top; y < foot; y++)
            {
                // A pixel is sunlit if it stands higher than the cliff 22 columns to its right.
                var facesSun = foot - y > HeightAt(x + 22, outline);
                var toSun = facesSun ? 1.1f : foot - y > HeightAt(x - 26, outline) ? -0.7f : 0;
                layer[x, y] = y - top < turf ? Cover[y - top < 2 ? 4 : y - top < turf - 2 ? 3 : 1]
                    : Face(x, y, toSun + (foot - y) / 130f - (y - top < turf + 3 ? 1.2f : 0), left);
            }
        }
    }

    private static float HeightAt(int x, (int X, int Height)[] outline)
    {
        var next = Array.FindIndex(outline, point => point.X > x);
        // Columns before the first point give 0 and those from the last on give -1; both count as
        // foot level.
        if (next <= 0)
        {
            return 0;
        }

        var (from, to) = (outline[next - 1], outline[next]);
        var jagged = x + (Noise.Smooth(x / 3f) - 0.5f) * 4;
        var bumps = Noise.Rough(x / 14f, octaves: 2) * 6;
        return Maths.Lerp(from.Height, to.Height, (jagged - from.X) / (to.X - from.X)) + bumps;
    }

    private Color32 Face(int x, int y, float sunlight, int seed)
    {
        var point = new Vector2(x + Noise.Smooth(x / 9f, y / 7f) * 4, y + x * 0.25f) / Slab;
        var slab = Noise.Cells(point, seed);
        var ledge = 1 + Noise.Smooth(x / 2f, y / 9f) * 5;
        // Cover settles where a slab's nearest edge faces up, on slabs with an Id above 0.45.
        if (slab.EdgeNormal.Y < -0.72f && slab.Id > 0.45f && slab.ToEdge * Slab.Y < ledge)
        {
            return Cover[sunlight > 0.7f ? 3 : 2];
        }

        var bevel = slab.ToEdge < 0.2f ? slab.EdgeNormal.X * 0.9f - Math.Max(slab.EdgeNormal.Y, 0) * 0.6f : 0;
        var streaks = Noise.Smooth(x / 2.5f, y / 22f, seed) * 0.7f;
        var buttress = Noise.Smooth(x / 30f, y / 160f, seed + 1) * 1.3f;
        return Rock[(int)(0.1f + sunlight + slab.Id * 0.8f + bevel + streaks + buttress)];
    }
}
