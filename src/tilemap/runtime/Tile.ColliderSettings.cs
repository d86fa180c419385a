namespace Tesselvane;

// A form without a tile layer sets every layer, and the default that later layers and levels take.
public static partial class Tile
{
    private const int StandardColliderBlockSize = 5;

    private static readonly List<ColliderInfo> colliderInfoList = [];
    private static int colliderBlockSize = StandardColliderBlockSize;
    private static ColliderInfo defaultColliderInfo = ColliderInfo.Standard;

    /// <summary>The edge of a collider block, in cells. The first level fixes it for the rest of the run.</summary>
    public static void SetColliderBlockSize(int size)
    {
        if (levelInitialized)
        {
            Log.Error("SetColliderBlockSize: Collider tile size can only be set before the level is initialized");
            return;
        }

        colliderBlockSize = Math.Max(size, 1);
    }

    /// <param name="value">The object layer of the block objects.</param>
    public static void SetColliderLayer(int value, int? layer = null)
    {
        if (CheckLayerValue(value))
        {
            ChangeColliderInfo(layer, info => info with { layer = value });
        }
    }

    public static void SetColliderTag(string tag, int? layer = null) =>
        ChangeColliderInfo(layer, info => info with { tag = tag });

    public static void SetColliderMaterial(PhysicsMaterial? material, int? layer = null) =>
        ChangeColliderInfo(layer, info => info with { material = material });

    public static void SetColliderTrigger(bool isTrigger, int? layer = null) =>
        ChangeColliderInfo(layer, info => info with { isTrigger = isTrigger });

    private static void ResetColliderSettings()
    {
        colliderInfoList.Clear();
        colliderBlockSize = StandardColliderBlockSize;
        defaultColliderInfo = ColliderInfo.Standard;
    }

    public static bool CheckLayerValue(int value) =>
        IsIndex(value, LAYERNUMBER) || Refuse($"Layer value is {value}, but must be >= 0 and < {LAYERNUMBER}");

    /// <summary>A layer has the defaults until it is given settings of its own.</summary>
    private static ColliderInfo ColliderInfoOf(int layer)
    {
        while (colliderInfoList.Count <= layer)
        {
            colliderInfoList.Add(defaultColliderInfo);
        }

        return colliderInfoList[layer];
    }

    private static void ChangeColliderInfo(int? onlyLayer, Func<ColliderInfo, ColliderInfo> change)
    {
        if (onlyLayer is not { } layer)
        {
            defaultColliderInfo = change(defaultColliderInfo);
            for (var each = 0; each < colliderInfoList.Count; each++)
            {
                UpdateColliders(each, change(colliderInfoList[each]));
            }
        }
        else if (CheckLayerCount(layer))
        {
            UpdateColliders(layer, change(ColliderInfoOf(layer)));
        }
    }

    private static void UpdateColliders(int layer, ColliderInfo info)
    {
        colliderInfoList[layer] = info;
        foreach (var collider in colliderBlocks.ElementAtOrDefault(layer)?.SelectMany(row => row) ?? [])
        {
            if (collider.IsAlive())
            {
                info.ApplyTo(collider);
            }
        }
    }
}
