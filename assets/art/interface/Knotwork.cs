/*
 * Turns curves into rasters of woven cord. Trefoil, Twist and Wreath each describe their cords as
 * a function of t, which Along samples into points with a z for depth. Weave then colours each
 * pixel from the points near it, letting the higher cord win. Samples must lie closer together
 * than the cord is wide, or it would break up into beads.
 */
namespace Skarnholt.Baker;

/// <summary>Cords that pass over and under each other. A cord's z, from -1 to 1, says which lies on top.</summary>
internal static class Knotwork
{
    /// <summary>
    /// How far below the topmost point a point may lie and still count as the same cord. Where two
    /// twisted cords cross, their depths are 1 and -1, so the lower one is left out.
    /// </summary>
    private const float Tolerance = 0.8f;

    /// <summary>Three loops of one endless cord.</summary>
    public static Raster Trefoil(int size, Ramp ramp, float halfWidth, float angle = 0) =>
        Weave(size, size, ramp, halfWidth, Along(240, t =>
        {
            var a = t * MathF.Tau;
            // The curve is at most 3 from its centre, hence the division by 3. Size 27 and a half
            // width of 1.25 give a reach of 11.25, which leaves one pixel for the outline.
            var flat = new Vector2(MathF.Sin(a) + 2 * MathF.Sin(2 * a), MathF.Cos(a) - 2 * MathF.Cos(2 * a));
            var reach = size / 2f - halfWidth - 1;
            return new(flat.Turned(angle) * reach / 3 + new Vector2(size / 2f), -MathF.Sin(3 * a));
        }));

    /// <summary>Two cords twisted along a level band. It tiles if the length is a multiple of the period.</summary>
    public static Raster Twist(int length, int height, int period, Ramp ramp, float halfWidth)
    {
        IEnumerable<Vector3> Cord(float side) => Along(4 * length, t =>
        {
            // Runs from -4 to length + 4, past both ends, so the cord isn't rounded off at the
            // edges.
            var x = t * (length + 8) - 4;
            // The sine gives the height and the cosine the depth. When the cords meet at
            // mid-height their depths are furthest apart, and half a period later the other one is
            // on top.
            var (sin, cos) = MathF.SinCos(x / period * MathF.Tau);
            return new(x, height / 2f + side * sin * (height / 2f - halfWidth - 0.6f), side * cos);
        });
        return Weave(length, height, ramp, halfWidth, Cord(1).Concat(Cord(-1)));
    }

    /// <summary>Two cords twisted round a circle.</summary>
    public static Raster Wreath(int size, float swing, int turns, Ramp ramp, float halfWidth)
    {
        IEnumerable<Vector3> Cord(float side) => Along(8 * size, t =>
        {
            var (sin, cos) = MathF.SinCos(t * turns * MathF.Tau);
            // The swing is taken off the middle radius, so the outermost point plus half width and
            // outline just touches the raster's side. Size 60, swing 2.2 and half width 1.2 give
            // radii from 23.4 to 27.8.
            var radius = size / 2f - halfWidth - 1 - swing + side * sin * swing;
            return new(Vector2.UnitY.Turned(t * 360) * radius + new Vector2(size / 2f), side * cos);
        });
        return Weave(size, size, ramp, halfWidth, Cord(1).Concat(Cord(-1)));
    }

    /// <summary>
    /// Stops one step short of t = 1, which on a closed cord would repeat the first point.
    /// </summary>
    private static IEnumerable<Vector3> Along(int steps, Func<float, Vector3> point) =>
        Enumerable.Range(0, steps).Select(step => point((float)step / steps));

    private static Raster Weave(int width, int height, Ramp ramp, float halfWidth, IEnumerable<Vector3> cords)
    {
        // Grouping by column spares each pixel a search through all the points. It also runs the
        // lazy sequence once, and a column without points yields an empty group, so pixels at the
        // edge need no check.
        var byColumn = cords.ToLookup(point => (int)MathF.Floor(point.X));
        var reach = (int)halfWidth + 2;
        return new Raster(width, height, (x, y) =>
        {
            var near = Enumerable.Range(x - reach, 2 * reach + 1).SelectMany(column => byColumn[column])
                .Select(point => (Offset: new Vector2(x + 0.5f - point.X, y + 0.5f - point.Y), point.Z))
                .Where(point => point.Offset.Length() < halfWidth + 1).ToList();
            if (near.Count == 0)
            {
                return default;
            }

            var top = near.Max(point => point.Z);
            // The nearest point among those of the top cord is taken, not the highest, since depth
            // also changes along one cord. As the upper cord's outline wins over the lower cord
            // too, a dark gap marks each crossing.
            var (offset, z) = near.Where(point => point.Z > top - Tolerance).MinBy(point => point.Offset.Length());
            // Beyond the half width lies the outline. Within it, pixels above the cord's midline
            // take step 3 and others 2, one step less where the cord dips under.
            return offset.Length() > halfWidth ? ramp.Deep : ramp[(offset.Y < 0 ? 3 : 2) - (z < -0.55f ? 1 : 0)];
        });
    }
}
