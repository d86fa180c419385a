namespace Tesselvane;

// Each layer is cut into square blocks. A block with collider cells has one object with one polygon collider.
public static partial class Tile
{
    private const string ColliderContainerName = "TesselvaneColliders";

    private static Placement? colliderContainer;

    // [layer][row][column]; none where a block has never had a path.
    private static readonly List<PolygonCollider?[][]> colliderBlocks = [];

    /// <summary>
    /// Each layer's block objects, in order of creation. Every level load makes all of them anew, so components
    /// that the game adds to them last until the next load.
    /// </summary>
    public static List<List<Placement>> Colliders { get; private set; } = [];

    private static void ResetColliders()
    {
        colliderContainer = null;
        colliderBlocks.Clear();
        colliderBlockUpdates.Clear();
        Colliders = [];
    }

    private static void SetLevelColliders()
    {
        DeleteLevelColliders();
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            AddColliderLayer(layer);
        }
    }

    /// <summary>Builds the blocks of the first layer that has none yet.</summary>
    private static void AddColliderLayer(int layer)
    {
        var blocks = NewBlockGrid<PolygonCollider?>(layer);
        Colliders.Add([]);
        colliderBlocks.Add(blocks);
        colliderBlockUpdates.Add(NewBlockGrid<bool>(layer));
        for (var row = 0; row < blocks.Length; row++)
        {
            for (var column = 0; column < blocks[row].Length; column++)
            {
                MakeColliderBlock(layer, row, column);
            }
        }
    }

    private static void DeleteLevelColliders()
    {
        foreach (var block in Colliders.SelectMany(blocks => blocks).Where(block => block.Owner.IsAlive()))
        {
            // Destruction waits for the end of the frame, and the next level's bodies must not meet old ground.
            block.Owner.Active = false;
            block.Owner.Destroy();
        }

        Colliders = [];
        colliderBlocks.Clear();
        colliderBlockUpdates.Clear();
    }

    private static void MoveLayerColliders(int layer, Vector2 position)
    {
        var blocks = colliderBlocks.ElementAtOrDefault(layer) ?? [];
        var blockSize = tileLayers[layer].layerData.tileSize * colliderBlockSize;
        for (var row = 0; row < blocks.Length; row++)
        {
            for (var column = 0; column < blocks[row].Length; column++)
            {
                blocks[row][column].IfAlive()?.Placement.Position2D = new Vector2(column, row) * blockSize + position;
            }
        }
    }

    private static T[][] NewBlockGrid<T>(int layer)
    {
        var last = MapOf(layer).maxMapPos / colliderBlockSize;
        return [.. Enumerable.Range(0, last.y + 1).Select(_ => new T[last.x + 1])];
    }

    /// <summary>Gives a block the paths of its cells. An existing object keeps everything else.</summary>
    private static void MakeColliderBlock(int layer, int row, int column)
    {
        var corner = new Int2(column, row) * colliderBlockSize;
        var paths = GetPathPoints(tileLayers[layer].layerData, corner);
        ref var collider = ref colliderBlocks[layer][row][column];
        if (collider.IsAlive())
        {
            collider.SetPaths(paths);
        }
        else if (paths.Count > 0)
        {
            collider = MakeObjectWithCollider(layer, corner, paths);
        }
    }

    /// <summary>The outlines of a block's collider cells, measured from its lower left cell.</summary>
    private static List<Vector2[]> GetPathPoints(LayerData layerData, Int2 corner)
    {
        var map = layerData.mapData;
        OrderP1P2(out var first, out var last, corner, corner + Int2.one * (colliderBlockSize - 1), map.mapSize);
        List<Vector2[]> paths = [];
        foreach (var cell in new CellRange(first, last))
        {
            if (map.GetCollider(cell) && map.GetTile(cell) is { tile: >= 0 } type)
            {
                var position = (cell - corner).ToVector2() * layerData.tileSize;
                var pose = new CellPose(map, cell, spriteSets[type.set][type.tile], position);
                foreach (var path in colliderSets[type.set][type.tile].points)
                {
                    paths.Add(Array.ConvertAll(path, pose.Place));
                }
            }
        }

        return paths;
    }

    private static PolygonCollider MakeObjectWithCollider(int layer, Int2 corner, List<Vector2[]> paths)
    {
        var block = new SceneObject($"Collider {layer} : {corner.x}/{corner.y}", ColliderContainer());
        block.Placement.Position2D = corner.ToVector2() * tileLayers[layer].layerData.tileSize;
        var collider = block.Add(new PolygonCollider { Paths = paths });
        ColliderInfoOf(layer).ApplyTo(collider);
        Colliders[layer].Add(block.Placement);
        return collider;
    }

    private static SceneObject ColliderContainer()
    {
        if (colliderContainer is null || !colliderContainer.Owner.IsAlive())
        {
            colliderContainer = new SceneObject(ColliderContainerName).Placement;
            colliderContainer.Owner.Persist();
        }

        return colliderContainer.Owner;
    }
}
