namespace Tesselvane;

// Temporary: what the pools call in concerns that are still to come. Delete each member when its concern arrives.
public static partial class Tile
{
    // Materials, sorting, scale, animation, watching.
    private static readonly List<List<Int2>>? watchedTiles = [];
    private static readonly List<List<TileWatchFunction>>? tileWatchFunctions = [];
    private static readonly int tileRenderLayer = 0;
    private static List<int>? sortingLayerIndices;
    private static float[] tileScales = [];

    public delegate void TileWatchFunction(Int2 p, int layer, int camNumber, bool active);

    private static void SetupTileScales() => tileScales = [.. tileLayers.Select(static _ => 1f)];

    private static void SetTileMaterial(TileInfo tileInfo, Material material, bool updateScreenSprites) { }

    private static void SetSpriteMaterial(int layer, Int2 p, TileInfo tileInfo, SpriteCached sprite) { }

    private static TileInfo ShownTile(Int2 p, int layer, TileInfo mapTile) => mapTile;

    private static void AnimateScreenTiles(float deltaTime) { }

    // Colliders.
    private static void SetLevelColliders() { }

    private static void UpdateColliderBlocks() { }

    private static void MoveLayerColliders(int layer, Vector2 position) { }
}
