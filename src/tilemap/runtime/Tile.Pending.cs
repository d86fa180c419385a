namespace Tesselvane;

// Temporary: what the pools call in concerns that are still to come. Delete each member when its concern arrives.
public static partial class Tile
{
    // Colliders.
    private static void SetLevelColliders() { }

    private static void UpdateColliderBlocks() { }

    private static void MoveLayerColliders(int layer, Vector2 position) { }
}
