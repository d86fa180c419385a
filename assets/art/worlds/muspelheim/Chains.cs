namespace Skarnholt.Baker;

/// <summary>Forged chain, its links seen by turns from the face and from the edge.</summary>
internal static class Chains
{
    /// <param name="link">The length that each link adds.</param>
    /// <param name="sag">How far the middle hangs below the straight line.</param>
    public static void Chain(this Pen pen, Vector2 from, Vector2 to, float link, Ramp ramp, float sag = 0)
    {
        Vector2 At(float t) => Vector2.Lerp(from, to, t) + new Vector2(0, sag * 4 * t * (1 - t));

        var count = Maths.RoundToInt(float.Hypot(Vector2.Distance(from, to), sag * 2) / link);
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => i % 2))
        {
            var (start, end) = (At((float)i / count), At((i + 1f) / count));
            Shape Bar(float radius) => Shape.Limb(start, end, link * radius, link * radius);
            pen.Part(i % 2 == 0 ? Bar(0.44f) - Bar(0.16f) : Bar(0.17f), ramp, Finish.Flat, outlined: false);
        }
    }
}
