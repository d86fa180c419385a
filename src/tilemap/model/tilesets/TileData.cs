/*
 * Bundles a tile's image and label with its collider, trigger and lighting settings. The
 * constructor stores the settings itself and leaves the image part to SetData, which can be called
 * again later to swap the image while the settings stay as they are. SetData takes its rectangle
 * in pixels and has ComputeTextureRect turn it into the fractions that are kept.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

/// <summary>One tile as an editor shows it.</summary>
public sealed class TileData
{
    /// <summary>The tile's label.</summary>
    public string content;

    public string baseName;
    public Vector2 size;
    public Vector2 pivot;
    public Vector2 displayRatio;
    public Texture texture;

    /// <summary>In fractions of the texture's size.</summary>
    public Rect textureRect;

    public int orderInLayer;
    public bool useCollider;
    public float rotation;
    public int trigger;
    public bool usePhysics;
    public bool useNonTransparent;
    public bool useLighting;
    public bool customCollider;
    public int spriteAtlasCount;
    /// <summary>
    /// TileManager.MatchTileDataList pairs this entry with a stored tile by this number, not by
    /// list position.
    /// </summary>
    public int realTileNumber;
    public Sprite? sprite;

    public TileData(
        string name, string baseName, Texture texture, Vector2 size, Vector2 pivot, Rect textureRect,
        Vector2 displayRatio, int orderInLayer, float rotation, int trigger, bool useCollider, int spriteAtlasCount,
        bool usePhysics, bool useNonTransparent, bool useLighting, bool customCollider, int realTileNumber,
        Sprite? sprite)
    {
        this.orderInLayer = orderInLayer;
        this.rotation = rotation;
        this.trigger = trigger;
        this.useCollider = useCollider;
        this.spriteAtlasCount = spriteAtlasCount;
        this.usePhysics = usePhysics;
        this.useNonTransparent = useNonTransparent;
        this.useLighting = useLighting;
        this.customCollider = customCollider;
        this.realTileNumber = realTileNumber;
        // Assigns the non-nullable content, baseName and texture; the MemberNotNull attribute on
        // SetData tells the compiler so.
        SetData(name, baseName, texture, size, pivot, textureRect, displayRatio, sprite);
    }

    /// <summary>
    /// Divides pixels by the texture's size: x 64 and width 32 in a texture 128 wide give 0.5 and
    /// 0.25.
    /// </summary>
    public static Rect ComputeTextureRect(Texture texture, Rect rect) =>
        new(rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);

    /// <param name="textureRect">In pixels.</param>
    [MemberNotNull(nameof(content), nameof(TileData.baseName), nameof(TileData.texture))]
    public void SetData(
        string name, string baseName, Texture texture, Vector2 size, Vector2 pivot, Rect textureRect,
        Vector2 displayRatio, Sprite? sprite)
    {
        content = name;
        this.baseName = baseName;
        this.texture = texture;
        this.size = size;
        this.pivot = pivot;
        // Converts on each call, so passing the stored textureRect back in would divide it twice.
        this.textureRect = ComputeTextureRect(texture, textureRect);
        this.displayRatio = displayRatio;
        this.sprite = sprite;
    }
}
