namespace Skarnholt.Baker;

/// <summary>Repeatable irregularity, between 0 and 1. Given a period, a pattern repeats and so can be tiled.</summary>
internal static class Noise
{
    /// <summary>A float holds 24 bits exactly, so a hash keeps that many and never rounds up to 1.</summary>
    private const float HashValues = 1 << 24;

    /// <summary>Multiplies by large odd numbers and folds, until every bit given has stirred every bit taken.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca77 ^ (uint)(seed + 1) * 0xc2b2ae3d;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return ((bits ^ bits >> 16) >> 8) / HashValues;
    }

    /// <summary>Rolls smoothly from one whole coordinate to the next.</summary>
    public static float Smooth(float x, float y = 0, int seed = 0, int periodX = 0, int periodY = 0)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        float At(int dx, int dy) => Hash(Wrap(left + dx, periodX), Wrap(top + dy, periodY), seed);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), down);
    }

    /// <summary>Smooth noise with ever finer detail laid over it.</summary>
    public static float Rough(float x, float y = 0, int seed = 0, int periodX = 0, int periodY = 0, int octaves = 4)
    {
        var (sum, total) = (0f, 0f);
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(x * scale, y * scale, seed + octave, periodX * scale, periodY * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    /// <summary>The stone, about one unit across, that the point lies in.</summary>
    public static Cell Cells(Vector2 point, int seed = 0, int periodX = 0, int periodY = 0)
    {
        Span<(Vector2 Center, float Id)> near = stackalloc (Vector2, float)[9];
        var nearest = 0;
        for (var i = 0; i < near.Length; i++)
        {
            var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            float Own(int salt) => Hash(Wrap(column, periodX), Wrap(row, periodY), seed * 3 + salt);

            // A centre keeps a tenth clear of its square's sides, so that no stone is a sliver.
            near[i] = (new Vector2(column + 0.1f + 0.8f * Own(0), row + 0.1f + 0.8f * Own(1)), Own(2));
            if (Vector2.DistanceSquared(point, near[i].Center) < Vector2.DistanceSquared(point, near[nearest].Center))
            {
                nearest = i;
            }
        }

        var cell = new Cell(near[nearest].Center, near[nearest].Id, float.MaxValue, default);
        foreach (var (center, _) in near)
        {
            var outward = (center - cell.Center).Direction();
            var toEdge = Vector2.Dot((center + cell.Center) / 2 - point, outward);
            if (center != cell.Center && toEdge < cell.ToEdge)
            {
                cell = cell with { ToEdge = toEdge, EdgeNormal = outward };
            }
        }

        return cell;
    }

    public static int Wrap(int value, int period) => period == 0 ? value : (value % period + period) % period;

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <param name="Id">The same for the whole stone, between 0 and 1.</param>
    /// <param name="EdgeNormal">Points out through the nearest edge.</param>
    public readonly record struct Cell(Vector2 Center, float Id, float ToEdge, Vector2 EdgeNormal);
}
