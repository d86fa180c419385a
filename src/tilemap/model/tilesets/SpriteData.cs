namespace Tesselvane;

/// <summary>One tile of a tile set: its image, its outlines and the defaults that a newly set cell gets.</summary>
public sealed class SpriteData(Sprite? sprite, int spriteCount, int realTileNumber)
{
    /// <summary>Null marks a missing tile.</summary>
    public Sprite? sprite = sprite;

    public bool useCollider;
    public int orderInLayer;
    public float rotation;
    public int trigger;

    /// <summary>Whether <see cref="paths"/> holds the tile's collider outlines.</summary>
    public bool usePhysics;

    public bool useNonTransparent;
    public bool useLighting;

    /// <summary>The outlines were drawn by hand, so generated ones must not replace them.</summary>
    public bool customCollider;

    public ColliderPath[]? paths;

    /// <summary>Kept for editors.</summary>
    public int spriteCount = spriteCount;

    /// <summary>The tile's number in level files, which stays the same when the set is reordered.</summary>
    public int realTileNumber = realTileNumber;
}
