/*
 * Sets the order, rotation, flip, trigger or colour of one cell or a rectangle, on layer 0 unless
 * a layer is given. A call checks its arguments, writes the map and then updates the screen
 * sprites; if a check fails, nothing is written. Rotations and flips go on through FollowPose or
 * FollowPoses, which also see to colliders, while triggers stop at the map. A single cell outside
 * the map is refused, whereas a rectangle is clipped to it.
 */
namespace Tesselvane;

// One attribute of a cell or of a rectangle. Sprites are given what the map stored, which may be rounded.
public static partial class Tile
{
    public static void SetOrder(Int2 p, int order) => SetOrder(p, 0, order);

    public static void SetOrder(Int2 p, int layer, int order)
    {
        // The block overload checks the order again, but checking here first makes the error line
        // name SetOrder.
        if (CheckParams(p, layer) && CheckOrder(nameof(SetOrder), order))
        {
            SetOrderBlock(p, p, layer, order);
        }
    }

    public static void SetOrderBlock(Int2 p1, Int2 p2, int order) => SetOrderBlock(p1, p2, 0, order);

    public static void SetOrderBlock(Int2 p1, Int2 p2, int layer, int order)
    {
        // The layer check must come first, because clipping needs that layer's map. Clipping
        // rewrites both corners, so the map and the sprite loop below cover the same cells.
        if (CheckParams(layer) && CheckOrder(nameof(SetOrderBlock), order) && ClipToMap(ref p1, ref p2, layer))
        {
            MapOf(layer).SetOrderBlock(p1, p2, order);
            foreach (var p in new CellRange(p1, p2))
            {
                SetScreenSpriteOrder(p, layer, order);
            }
        }
    }

    public static void SetRotation(Int2 p, float rotation) => SetRotation(p, 0, rotation);

    public static void SetRotation(Int2 p, int layer, float rotation)
    {
        if (CheckParams(p, layer))
        {
            MapOf(layer).SetRotation(p, rotation);
            FollowPose(p, layer);
        }
    }

    public static void SetRotationBlock(Int2 p1, Int2 p2, float rotation) => SetRotationBlock(p1, p2, 0, rotation);

    public static void SetRotationBlock(Int2 p1, Int2 p2, int layer, float rotation)
    {
        if (CheckParams(layer) && ClipToMap(ref p1, ref p2, layer))
        {
            MapOf(layer).SetRotationBlock(p1, p2, rotation);
            FollowPoses(p1, p2, layer);
        }
    }

    public static void SetFlip(Int2 p, Flip flip) => SetFlip(p, 0, flip);

    public static void SetFlip(Int2 p, int layer, Flip flip)
    {
        if (CheckParams(p, layer))
        {
            MapOf(layer).SetFlip(p, flip);
            FollowPose(p, layer);
        }
    }

    public static void SetFlipBlock(Int2 p1, Int2 p2, Flip flip) => SetFlipBlock(p1, p2, 0, flip);

    public static void SetFlipBlock(Int2 p1, Int2 p2, int layer, Flip flip)
    {
        if (CheckParams(layer) && ClipToMap(ref p1, ref p2, layer))
        {
            MapOf(layer).SetFlipBlock(p1, p2, flip);
            FollowPoses(p1, p2, layer);
        }
    }

    public static void SetTrigger(Int2 p, int trigger) => SetTrigger(p, 0, trigger);

    public static void SetTrigger(Int2 p, int layer, int trigger)
    {
        if (CheckParams(p, layer) && CheckTrigger(nameof(SetTrigger), trigger))
        {
            SetTriggerBlock(p, p, layer, trigger);
        }
    }

    public static void SetTriggerBlock(Int2 p1, Int2 p2, int trigger) => SetTriggerBlock(p1, p2, 0, trigger);

    public static void SetTriggerBlock(Int2 p1, Int2 p2, int layer, int trigger)
    {
        // The value is checked before the clipping, so a bad trigger is reported even for a
        // rectangle that misses the map.
        if (CheckParams(layer) && CheckTrigger(nameof(SetTriggerBlock), trigger) && ClipToMap(ref p1, ref p2, layer))
        {
            MapOf(layer).SetTriggerBlock(p1, p2, trigger);
        }
    }

    public static void SetColor(Int2 p, Color32 color) => SetColor(p, 0, color);

    public static void SetColor(Int2 p, int layer, Color32 color)
    {
        if (CheckParams(p, layer))
        {
            SetColorBlock(p, p, layer, color);
        }
    }

    public static void SetColorBlock(Int2 p1, Int2 p2, Color32 color) => SetColorBlock(p1, p2, 0, color);

    public static void SetColorBlock(Int2 p1, Int2 p2, int layer, Color32 color)
    {
        if (CheckParams(layer) && ClipToMap(ref p1, ref p2, layer))
        {
            MapOf(layer).SetupColors();
            // Alpha is forced to 255, so a colour passed in with alpha 0 is still stored as
            // opaque.
            MapOf(layer).SetColorBlock(p1, p2, color with { A = byte.MaxValue });
            foreach (var p in new CellRange(p1, p2))
            {
                SetScreenSpriteColor(p, layer, MapOf(layer).GetColor(p));
            }
        }
    }

    /// <summary>
    /// The end is exclusive: 32767 passes and 32768 is refused. The sum is an int, so it does not
    /// overflow.
    /// </summary>
    private static bool CheckOrder(string operation, int order) =>
        CheckRange(operation, nameof(order), order, short.MinValue, short.MaxValue + 1);

    private static bool CheckTrigger(string operation, int trigger) =>
        CheckRange(operation, nameof(trigger), trigger, 0, TRIGGERNUMBER);

    private static bool CheckRange(string operation, string name, int value, int min, int end) =>
        (value >= min && value < end) || Refuse($"{operation}: {name} is {value}, but must be >= {min} and < {end}");

    /// <summary>
    /// Runs after the map write, since it reads the rotation back from there. SetFlip comes through
    /// here too, although only the rotation is handed on.
    /// </summary>
    private static void FollowPose(Int2 p, int layer)
    {
        SetScreenSpriteRotation(p, layer, MapOf(layer).GetRotation(p));
        UpdateColliderIfNeeded(p, layer);
    }

    /// <summary>Brings sprites and colliders in line with the rotations and flips of a rectangle.</summary>
    private static void FollowPoses(Int2 p1, Int2 p2, int layer)
    {
        var map = MapOf(layer);
        foreach (var p in new CellRange(p1, p2))
        {
            SetScreenSpriteRotation(p, layer, map.GetRotation(p));
        }

        // Colliders are dealt with once for the whole rectangle, after its sprites, and only if it
        // has any; the single-cell path asks cell by cell instead.
        if (ColliderExistsInBlock(p1, p2, layer))
        {
            SetColliderBlockUpdates(p1, p2, layer);
        }
    }
}
