namespace Tesselvane;

// Shadow casting against the collider flags. In a shadow map, w is the width and mapPos the map cell of its corner.
public sealed partial class MapData
{
    /// <summary>Where two octants share an axis or a diagonal, the later one decides.</summary>
    private static readonly (Int2 Dir, Int2 AngleDir)[] Octants =
    [
        (Int2.up, Int2.upLeft),
        (Int2.up, Int2.upRight),
        (Int2.right, Int2.upRight),
        (Int2.right, Int2.downRight),
        (Int2.down, Int2.downRight),
        (Int2.down, Int2.downLeft),
        (Int2.left, Int2.downLeft),
        (Int2.left, Int2.upLeft),
    ];

    /// <summary>How much further a shadow begins in each following column: a near blocker casts it wide.</summary>
    private static int ShadowGrowth(int distance, int column, int radius)
    {
        var nearest = column + 2;
        var farness = nearest == radius ? 0f : Maths.Clamp01((float)(distance - nearest) / (radius - nearest));
        return (int)(1f + (radius - 1) * farness);
    }

    private Shade[] UpToDateShadows(Int2 p, Light light, LightInfo info)
    {
        var reach = info.ShadowRadius;
        if (light.NeedsReset(reach))
        {
            light.SetupShadow(reach);
        }

        var shadow = light.shadowMap!;
        if (light.losComputed)
        {
            return shadow;
        }

        if (GetCollider(p))
        {
            Array.Clear(shadow);
            return shadow;
        }

        var w = Light.ShadowWidth(reach);
        var mapPos = p - Int2.one * reach;
        var radius = reach + 1;
        foreach (var (dir, angleDir) in Octants)
        {
            var jCount = Math.Min(radius, CellsToEdge(p, dir));
            var iCount = Math.Min(radius, CellsToEdge(p, angleDir - dir));
            ComputeLOSOctant(shadow, w, mapPos, dir, angleDir, radius, jCount, iCount);
        }

        if (useRadiosity)
        {
            // Over the whole box, even when only a part is being relit: the shadows count as done afterwards.
            var end = GetEndPosClamped(p, info) + Int2.one;
            ComputeRadiosity(shadow, w, mapPos, GetStartPosClamped(p, info) - mapPos, end - mapPos);
        }

        light.losComputed = true;
        return shadow;
    }

    /// <summary>Counts the cell itself too.</summary>
    private int CellsToEdge(Int2 p, Int2 dir) => dir switch
    {
        { x: > 0 } => mapSize.x - p.x,
        { x: < 0 } => p.x + 1,
        { y: > 0 } => mapSize.y - p.y,
        _ => p.y + 1,
    };

    /// <summary>Walks columns that start on the diagonal. A blocker is lit; what lies behind it is dark.</summary>
    private void ComputeLOSOctant(
        Shade[] shadow, int w, Int2 mapPos, Int2 dir, Int2 angleDir, int radius, int jCount, int iCount)
    {
        var centre = Int2.one * (radius - 1);
        var shadowDistance = radius + 1;
        var growth = radius;
        var hit = false;
        for (var i = 0; i < iCount; i++)
        {
            var cell = centre + angleDir * i;
            var blocked = false;
            for (var j = i + 1; j <= jCount; j++, cell += dir)
            {
                shadow[cell.x + cell.y * w] = j < shadowDistance ? Shade.Lit : Shade.Dark;
                if (!blocked && GetCollider(mapPos + cell))
                {
                    shadowDistance = Math.Min(shadowDistance, j);
                    growth = Math.Min(growth, ShadowGrowth(shadowDistance, i, radius));
                    blocked = true;
                    hit = true;
                }
            }

            if (hit)
            {
                shadowDistance += growth;
            }
        }
    }

    /// <summary>Half-lights every dark cell beside a lit, open one. The end is exclusive.</summary>
    private void ComputeRadiosity(Shade[] shadow, int w, Int2 mapPos, Int2 start, Int2 end)
    {
        foreach (var cell in new CellRange(start, end - Int2.one))
        {
            if (cell.x < end.x - 1)
            {
                Spill(cell, cell + Int2.right);
                Spill(cell + Int2.right, cell);
            }

            if (cell.y < end.y - 1)
            {
                Spill(cell, cell + Int2.up);
                Spill(cell + Int2.up, cell);
            }
        }

        void Spill(Int2 from, Int2 to)
        {
            ref var target = ref shadow[to.x + to.y * w];
            if (target == Shade.Dark && shadow[from.x + from.y * w] == Shade.Lit && !GetCollider(mapPos + from))
            {
                target = Shade.HalfLit;
            }
        }
    }
}
