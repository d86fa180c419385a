namespace Tesselvane;

// Animations of a tile type: every cell that holds the type shows the same frame. They outlive the level.
public static partial class Tile
{
    private static readonly List<TileInfo> animatedTiles = [];

    /// <summary>By set and tile; null for a type that stands still.</summary>
    private static AnimationInfo?[][]? animationInfo;

    /// <summary>Animates a tile type through itself and the tiles that follow it in its set.</summary>
    public static void AnimateTile(TileInfo tileInfo, int range, float frameRate, AnimType animType = AnimType.Loop)
    {
        if (CheckFrameRange(nameof(AnimateTile), tileInfo, range))
        {
            AnimateTile(tileInfo, MakeTileInfoArray(tileInfo, range), frameRate, animType);
        }
    }

    /// <summary>Animates a tile type through any frames. A type that already animates starts over.</summary>
    public static void AnimateTile(
        TileInfo tileInfo, TileInfo[]? tileInfoArray, float frameRate, AnimType animType = AnimType.Loop)
    {
        if (CheckParams(tileInfo.set, tileInfo.tile)
            && CheckFrames(tileInfoArray)
            && CheckPlayable(nameof(AnimateTile), tileInfoArray, frameRate))
        {
            StartTypeAnimation(tileInfo, NewAnimation(tileInfoArray, frameRate, animType));
        }
    }

    /// <summary>Animates a strip of tile types through the strip itself, so that its picture moves along it.</summary>
    public static void AnimateTileRange(
        TileInfo tileInfo, int range, float frameRate, AnimType animType = AnimType.Loop)
    {
        if (CheckStrip(tileInfo, range))
        {
            AnimateTileRange(tileInfo, range, MakeTileInfoArray(tileInfo, range), frameRate, animType);
        }
    }

    /// <summary>Animates a strip of tile types through the same frames, each a frame ahead of the one before.</summary>
    public static void AnimateTileRange(
        TileInfo tileInfo, int range, TileInfo[]? tileInfoArray, float frameRate, AnimType animType = AnimType.Loop)
    {
        if (!CheckStrip(tileInfo, range)
            || !CheckFrames(tileInfoArray)
            || !CheckPlayable(nameof(AnimateTile), tileInfoArray, frameRate))
        {
            return;
        }

        for (var i = 0; i < range; i++)
        {
            var lead = i % tileInfoArray.Length;
            TileInfo[] frames = [.. tileInfoArray[lead..], .. tileInfoArray[..lead]];
            StartTypeAnimation(tileInfo + new TileInfo(0, i), NewAnimation(frames, frameRate, animType));
        }
    }

    public static void StopAnimatingTile(TileInfo tileInfo)
    {
        if (CheckParams(tileInfo.set, tileInfo.tile) && animatedTiles.Remove(tileInfo))
        {
            animationInfo![tileInfo.set][tileInfo.tile] = null;
            UpdateAnimationSwitch();
            UpdateScreenSprites(singleLayer: false, 0);
        }
    }

    public static void StopAnimatingTileRange(TileInfo tileInfo, int range)
    {
        if (CheckParams(tileInfo.set, tileInfo.tile)
            && CheckRangeLength(nameof(StopAnimatingTileRange), range)
            && CheckStripEnd(nameof(StopAnimatingTileRange), tileInfo, range))
        {
            Array.ForEach(MakeTileInfoArray(tileInfo, range), StopAnimatingTile);
        }
    }

    private static bool CheckStrip(TileInfo first, int range) =>
        CheckRangeLength(nameof(AnimateTileRange), range)
        && CheckParams(first.set, first.tile)
        && CheckStripEnd(nameof(AnimateTileRange), first, range);

    private static bool CheckStripEnd(string operation, TileInfo first, int range) =>
        RangeFitsSet(first, range) || Refuse($"{operation}: range exceeds number of tiles in set {first.set}");

    private static void StartTypeAnimation(TileInfo type, AnimationInfo animation)
    {
        animationInfo ??= [.. spriteSets.Select(set => new AnimationInfo?[set.Count])];
        animationInfo[type.set][type.tile] = animation;
        if (!animatedTiles.Contains(type))
        {
            animatedTiles.Add(type);
            UpdateAnimationSwitch();
        }
    }

    private static AnimationInfo? TypeAnimationOf(TileInfo type) =>
        type.tile < 0 ? null : animationInfo?[type.set][type.tile];

    private static bool AdvanceTypeAnimations(float deltaTime)
    {
        var changed = false;
        foreach (var type in animatedTiles)
        {
            changed |= TypeAnimationOf(type)!.AdvanceAnimation(deltaTime);
        }

        return changed;
    }

    private static void ShowTypeFrames(int camera, int layer)
    {
        var map = MapOf(layer);
        foreach (var p in tileLayers[layer].VisibleCells(camera))
        {
            if (TypeAnimationOf(map.GetTile(p)) is { CurrentTile: var frame } && PositionAnimationAt(p, layer) is null)
            {
                SpriteAt(p, layer, camera).ShowFrame(spriteSets[frame.set][frame.tile]);
            }
        }
    }

    private static void ResetTypeAnimations()
    {
        animatedTiles.Clear();
        animationInfo = null;
    }
}
