namespace Tesselvane;

// Edits only mark collider blocks; the late step rebuilds each marked block once.
public static partial class Tile
{
    // [layer][row][column], made and dropped together with the blocks.
    private static readonly List<bool[][]> colliderBlockUpdates = [];

    public static void SetCollider(Int2 p, bool active) => SetCollider(p, 0, active);

    public static void SetCollider(Int2 p, int layer, bool active)
    {
        if (CheckParams(p, layer))
        {
            MapOf(layer).SetCollider(p, active);
            SetColliderBlockUpdates(p, p, layer);
        }
    }

    public static void SetColliderBlock(Int2 p1, Int2 p2, bool active) => SetColliderBlock(p1, p2, 0, active);

    /// <summary>The corners are moved into the map, so a rectangle outside it reaches the nearest edge cells.</summary>
    public static void SetColliderBlock(Int2 p1, Int2 p2, int layer, bool active)
    {
        if (!CheckParams(layer))
        {
            return;
        }

        var map = MapOf(layer);
        map.Clamp(ref p1, ref p2);
        OrderP1P2(out var first, out var last, p1, p2, map.mapSize);
        map.SetColliderBlock(first, last, active);
        SetColliderBlockUpdates(first, last, layer);
    }

    private static bool ColliderExistsInBlock(Int2 p1, Int2 p2, int layer) =>
        MapOf(layer).AreaContainsColliders(p1, p2);

    /// <summary>Marks the block of a cell that has turned or flipped, if the cell is part of its shape.</summary>
    private static void UpdateColliderIfNeeded(Int2 p, int layer)
    {
        if (MapOf(layer).GetCollider(p))
        {
            SetColliderBlockUpdates(p, p, layer);
        }
    }

    /// <summary>Marks the blocks under a rectangle whose corners are ordered and inside the map.</summary>
    private static void SetColliderBlockUpdates(Int2 p1, Int2 p2, int layer)
    {
        if (!usePhysicsColliders || layer >= colliderBlockUpdates.Count)
        {
            return;
        }

        foreach (var block in new CellRange(p1 / colliderBlockSize, p2 / colliderBlockSize))
        {
            colliderBlockUpdates[layer][block.y][block.x] = true;
        }

        sceneManager?.SetColliderUpdate();
    }

    private static void UpdateColliderBlocks()
    {
        for (var layer = 0; layer < colliderBlockUpdates.Count; layer++)
        {
            var marks = colliderBlockUpdates[layer];
            for (var row = 0; row < marks.Length; row++)
            {
                for (var column = 0; column < marks[row].Length; column++)
                {
                    if (marks[row][column])
                    {
                        marks[row][column] = false;
                        MakeColliderBlock(layer, row, column);
                    }
                }
            }
        }
    }
}
