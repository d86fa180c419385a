namespace Skarnholt.Baker;

/// <summary>Casts a shape in metal, with chamfered edges round a mirror face.</summary>
internal static class Bevel
{
    private const int Depth = 3;

    private static readonly Vector2 ToLight = new(-0.5f, -0.86f);

    /// <param name="face">The colour of a pixel of the flat face.</param>
    /// <param name="edge">The metal of the chamfer at a pixel.</param>
    public static void Cast(Raster raster, Mask mask, Func<int, int, Color32> face, Func<int, int, Ramp> edge)
    {
        foreach (var (x, y) in mask.Inside)
        {
            var outward = Outward(mask, x, y);
            var light = Vector2.Dot(outward.Direction(), ToLight);
            raster[x, y] = outward == Vector2.Zero
                ? face(x, y)
                : edge(x, y)[light switch { > 0.6f => 4, > 0.1f => 3, > -0.3f => 2, > -0.75f => 1, _ => 0 }];
        }
    }

    /// <summary>Toward the open air; zero where none is within the chamfer's depth.</summary>
    private static Vector2 Outward(Mask mask, int x, int y)
    {
        var (sum, isOnEdge) = (Vector2.Zero, false);
        for (var down = -Depth; down <= Depth; down++)
        {
            for (var across = -Depth; across <= Depth; across++)
            {
                if (!mask[x + across, y + down])
                {
                    var way = new Vector2(across, down);
                    sum += way / (way.LengthSquared() * way.Length());
                    isOnEdge |= way.Length() < Depth - 0.6f;
                }
            }
        }

        return isOnEdge ? sum : Vector2.Zero;
    }
}
