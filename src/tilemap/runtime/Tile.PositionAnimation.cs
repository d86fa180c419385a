/*
 * Keeps, for each layer, a list of cells that run a frame sequence of their own. The public
 * overloads all lead to the one that takes a layer and a frame array, which checks its input and
 * then replaces or appends the cell's entry; stopping a cell removes its entry and redraws it.
 * AdvancePositionAnimations steps the entries in time, and ShowPositionFrames puts their current
 * frames on the sprites of one camera and layer. The lists are made by the first animation and
 * dropped by ResetPositionAnimations.
 */
namespace Tesselvane;

// Animations of single cells. They win over the animation of the cell's tile type, and end with the level.
public static partial class Tile
{
    /// <summary>
    /// Indexed by layer, with at most one entry per cell. Null until a first animation passes its
    /// checks.
    /// </summary>
    private static List<List<AnimationPosition>>? animationPositions;
    /// <summary>
    /// Counts the entries of all layers together, so it must change with every append and removal,
    /// but not when an entry is replaced.
    /// </summary>
    private static int positionAnimationCount;

    public static void AnimateTilePosition(
        Int2 p, TileInfo tileInfo, int range, float frameRate, AnimType animType = AnimType.Loop) =>
        AnimateTilePosition(p, 0, tileInfo, range, frameRate, animType);

    /// <summary>Animates a cell through a tile and those that follow it in its set.</summary>
    public static void AnimateTilePosition(
        Int2 p, int layer, TileInfo tileInfo, int range, float frameRate, AnimType animType = AnimType.Loop)
    {
        // Checked here because the frame array is built from tileInfo and range before the array
        // overload can check anything.
        if (CheckFrameRange(nameof(AnimateTilePosition), tileInfo, range))
        {
            AnimateTilePosition(p, layer, MakeTileInfoArray(tileInfo, range), frameRate, animType);
        }
    }

    public static void AnimateTilePosition(
        Int2 p, TileInfo[]? tileInfoArray, float frameRate, AnimType animType = AnimType.Loop) =>
        AnimateTilePosition(p, 0, tileInfoArray, frameRate, animType);

    /// <summary>Animates a cell, empty or not, through any frames. A cell that already animates starts over.</summary>
    public static void AnimateTilePosition(
        Int2 p, int layer, TileInfo[]? tileInfoArray, float frameRate, AnimType animType = AnimType.Loop)
    {
        if (!CheckFrames(tileInfoArray)
            || !CheckParams(p, layer)
            || !CheckPlayable(nameof(AnimateTilePosition), tileInfoArray, frameRate))
        {
            return;
        }

        animationPositions ??= OneListPerLayer<AnimationPosition>();
        var entry = new AnimationPosition(p, NewAnimation(tileInfoArray, frameRate, animType));
        var index = IndexOfAnimation(p, layer);
        if (index >= 0)
        {
            // Overwriting in place keeps a single entry per cell, which IndexOfAnimation relies
            // on, and leaves the count as it was.
            animationPositions[layer][index] = entry;
            return;
        }

        animationPositions[layer].Add(entry);
        positionAnimationCount++;
        UpdateAnimationSwitch();
    }

    public static void StopAnimatingTilePosition(Int2 p, int layer = 0)
    {
        if (!CheckParams(p, layer))
        {
            return;
        }

        var index = IndexOfAnimation(p, layer);
        if (index < 0)
        {
            Log.Error($"StopAnimatingTilePosition: position {p} in layer {layer} is not animating");
            return;
        }

        animationPositions![layer].RemoveAt(index);
        positionAnimationCount--;
        UpdateAnimationSwitch();
        // Comes after the removal, so that PositionAnimationAt no longer finds an animation for
        // this cell.
        RedrawCell(p, layer);
    }

    private static int IndexOfAnimation(Int2 p, int layer)
    {
        // With no lists, or a layer past their end, the comparison is false and entries is null;
        // the loop test is then false too, and the result is -1.
        var entries = layer < animationPositions?.Count ? animationPositions[layer] : null;
        for (var i = 0; i < entries?.Count; i++)
        {
            if (entries[i].p == p)
            {
                return i;
            }
        }

        return -1;
    }

    private static AnimationInfo? PositionAnimationAt(Int2 p, int layer) =>
        IndexOfAnimation(p, layer) is >= 0 and var index ? animationPositions![layer][index].animationInfo : null;

    private static bool AdvancePositionAnimations(float deltaTime)
    {
        var changed = false;
        for (var layer = 0; layer < animationPositions?.Count; layer++)
        {
            foreach (var entry in animationPositions[layer])
            {
                // The |= still calls AdvanceAnimation once changed is true. With || the remaining
                // animations would stand still.
                changed |= entry.animationInfo.AdvanceAnimation(deltaTime);
            }
        }

        return changed;
    }

    /// <summary>
    /// Call it only while the lists exist, since it indexes them directly.
    /// </summary>
    private static void ShowPositionFrames(int camera, int layer)
    {
        var tileLayer = tileLayers[layer];
        foreach (var (p, animation) in animationPositions![layer])
        {
            // SpriteAt wraps any cell onto some slot, so this test must come first. With a window
            // over columns 0 to 9, cell 13 would land on slot 3 and overwrite what cell 3 shows.
            if (!tileLayer.Sees(camera, p))
            {
                continue;
            }

            var sprite = SpriteAt(p, layer, camera);
            if (sprite.enabled)
            {
                sprite.ShowFrame(spriteSets[animation.CurrentTile.set][animation.CurrentTile.tile]);
            }
            else
            {
                // A hidden sprite still has the order, rotation and colour of the last cell that it showed.
                SetSprite(p, layer, sprite);
            }
        }
    }

    private static void ResetPositionAnimations()
    {
        animationPositions = null;
        positionAnimationCount = 0;
    }
}
