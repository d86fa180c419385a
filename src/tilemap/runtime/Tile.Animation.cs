using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

// What both kinds of animation share. Animations change the screen sprites only, never the map.
public static partial class Tile
{
    /// <summary>The tile and those that follow it in its set, <paramref name="range"/> in all.</summary>
    public static TileInfo[] MakeTileInfoArray(TileInfo tileInfo, int range) =>
        [.. Enumerable.Range(tileInfo.tile, Math.Max(range, 0)).Select(tile => new TileInfo(tileInfo.set, tile))];

    internal static void AnimateScreenTiles(float deltaTime)
    {
        var typeChanged = AdvanceTypeAnimations(deltaTime);
        var positionChanged = AdvancePositionAnimations(deltaTime);
        for (var camera = 0; camera < cams.Length; camera++)
        {
            for (var layer = 0; layer < tileLayers.Count; layer++)
            {
                if (typeChanged)
                {
                    ShowTypeFrames(camera, layer);
                }

                if (positionChanged)
                {
                    ShowPositionFrames(camera, layer);
                }
            }
        }
    }

    /// <summary>What a cell shows now: its own animation, else its tile type's, else the tile that it holds.</summary>
    private static TileInfo ShownTile(Int2 p, int layer, TileInfo mapTile) =>
        (PositionAnimationAt(p, layer) ?? TypeAnimationOf(mapTile))?.CurrentTile ?? mapTile;

    /// <summary>The driver spends time on animation only while there is some.</summary>
    private static void UpdateAnimationSwitch() =>
        sceneManager?.SetAnimation(animatedTiles.Count > 0 || positionAnimationCount > 0);

    private static AnimationInfo NewAnimation(TileInfo[] frames, float frameRate, AnimType animType) =>
        new([.. frames], frameRate > 0 ? 1 / frameRate : float.PositiveInfinity, animType);

    private static bool CheckFrames(TileInfo[]? frames) =>
        frames is null || frames.All(frame => CheckParams(frame.set, frame.tile));

    private static bool CheckPlayable(string operation, [NotNullWhen(true)] TileInfo[]? frames, float frameRate) =>
        (frameRate >= 0 || Refuse($"{operation}: frameRate must be >= 0.0"))
        && (frames is { Length: > 0 } || Refuse($"{operation}: tileInfoArray must contain at least 1 entry"));

    /// <summary>Only the last tile of the range is checked here; the first is the animation's own check.</summary>
    private static bool CheckFrameRange(string operation, TileInfo first, int range) =>
        CheckRangeLength(operation, range)
        && CheckSet(first.set)
        && (RangeFitsSet(first, range) || Refuse(
            $"{operation}: range {range} exceeds number of tiles in set {first.set} when using tileInfo {first}"));

    private static bool CheckRangeLength(string operation, int range) =>
        range >= 2 || Refuse($"{operation}: range must be >= 2");

    /// <summary>Whether the last tile of the range is a tile of the set.</summary>
    private static bool RangeFitsSet(TileInfo first, int range) =>
        (long)first.tile + range - 1 is var last && last >= 0 && last < spriteSets[first.set].Count;
}
