/*
 * Builds plants from shapes, painted straight onto a pen or, by Branches, returned as one shape
 * for the caller to paint. Y grows downward and Pine and Tuft stand on the origin, so heights turn
 * into negative coordinates. Irregularities come from Noise.Hash with seeds taken from the
 * arguments or from counters, so equal arguments give the same plant again. Depth comes from paint
 * order alone: what is painted later lies in front.
 */
namespace Skarnholt.Baker;

/// <summary>Growing things that several worlds have in their own colours.</summary>
internal static class Flora
{
    /// <summary>Tiers of drooping boughs, the lowest first.</summary>
    public static void Pine(Pen pen, float height, Ramp needles, Ramp? snow = null)
    {
        pen.Part($"M-8 2 Q-4 -2 -4 -12 L-1.5 {-height * 0.8f} H1.5 L4 -12 Q4 -2 9 2 Z", Palette.Wood.Far, Finish.Hair);
        // One tier for each full 19 units of height. The division by tiers - 1 needs at least two,
        // so heights start at 38.
        var tiers = (int)(height / 19);
        for (var tier = 0; tier < tiers; tier++)
        {
            var t = tier / (tiers - 1f);
            // At height 95 there are five tiers. The lowest has its hem at -19 and its tip at
            // -41.8, which is above the next hem at -34.7, so the tiers overlap without a gap.
            var (hem, half) = (-height * float.Lerp(0.2f, 0.86f, t), height * float.Lerp(0.27f, 0.06f, t));
            var top = hem - height * float.Lerp(0.24f, 0.15f, t);
            pen.Part(Bough(top, hem, half, seed: tier + (int)height), needles, Finish.Hair);
            if (snow is not null)
            {
                pen.Inlay(Bough(top - 4, hem - 7, half * 1.02f, seed: tier), snow);
            }
        }
    }

    /// <summary>A heap of leaves: small clumps strewn over an oval, lit from above.</summary>
    public static void Foliage(Pen pen, float x, float y, float radiusX, float radiusY, Ramp leaves)
    {
        var (seed, clumps) = ((int)(x * 7 + y), (int)(radiusX * radiusY / 9) + 5);
        Shape Clump(int i, float spread)
        {
            // The square root spreads the clumps evenly over the area instead of crowding them in
            // the middle.
            var at = new Vector2(MathF.Sqrt(Noise.Hash(i, seed)) * spread, 0).Turned(i * 137.5f)
                * new Vector2(radiusX, radiusY);
            return Shape.Oval(
                x + at.X, y + at.Y, 3 + 2.5f * Noise.Hash(i, seed, 1), 2.2f + 1.5f * Noise.Hash(i, seed, 2));
        }

        var mass = Shape.Oval(x, y, radiusX * 0.8f, radiusY * 0.8f);
        pen.Part(Enumerable.Range(0, clumps).Aggregate(mass, (sum, i) => sum + Clump(i, 1)), leaves, Finish.Rough);
        for (var i = 0; i < clumps / 2; i++)
        {
            // Indices from clumps upward give other hashes than those in the mass, so the patches
            // do not retrace its clumps.
            pen.Inlay(Clump(clumps + i, 0.85f), i % 3 == 0 ? leaves.Far : leaves.Toward(leaves.Light, 0.3f));
        }
    }

    /// <summary>A bare limb that forks again and again.</summary>
    public static Shape Branches(Vector2 from, float angle, float length, float radius, int seed)
    {
        var to = from + new Vector2(0, -length).Turned(angle);
        var limb = Shape.Limb(from, to, radius, radius * 0.68f);
        // A radius of 2 forks into 1.32 and 1.2, and those into four limbs below 1.1, which end
        // the recursion: seven limbs in all. Seeds double like the numbers in a binary tree, so
        // forks differ if the first seed is at least 1.
        return radius < 1.1f ? limb : limb
            + Branches(to, angle - 14 - 26 * Noise.Hash(seed), length * 0.74f, radius * 0.66f, seed * 2)
            + Branches(to, angle + 14 + 26 * Noise.Hash(seed, 1), length * 0.66f, radius * 0.6f, seed * 2 + 1);
    }

    /// <summary>Blades or fronds that fan out from the origin and bow under their weight.</summary>
    public static void Tuft(Pen pen, int blades, float length, float width, Ramp ramp)
    {
        var sides = Enumerable.Range(0, blades).Select(i => 2f * i / (blades - 1) - 1);
        // The outermost blades go first, so that the upright ones in the middle stand in front.
        // Six blades give sides of -1, -0.6, -0.2, 0.2, 0.6 and 1; the division needs two or more.
        foreach (var side in sides.OrderByDescending(MathF.Abs))
        {
            var spine = Motion.Trail(length * (1 - 0.25f * MathF.Abs(side)), 180 + side * 12, 184 + side * 70, 0, 0);
            pen.Part(Shape.Ribbon(spine, t => 0.5f + width * MathF.Sin(t * MathF.PI)), ramp);
        }
    }

    private static Shape Bough(float top, float hem, float half, int seed)
    {
        // The count is even, so both end points are outer teeth at full width; odd points are
        // drawn in to 86 percent and lifted by 5.
        var teeth = 2 * (int)(half / 4.5f) + 4;
        var edge = Enumerable.Range(0, teeth + 1).Select(i =>
        {
            var side = 2f * i / teeth - 1;
            return new Vector2(side * half * (i % 2 == 0 ? 1 : 0.86f),
                hem + (1 - side * side) * 4 - i % 2 * 5 + 4 * Noise.Hash(i, seed));
        });
        var waist = new Vector2(half * 0.36f, float.Lerp(top, hem, 0.56f));
        return Shape.Polygon([new(0, top), waist with { X = -waist.X }, .. edge, waist]);
    }
}
