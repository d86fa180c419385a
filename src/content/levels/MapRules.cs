namespace Skarnholt.Content;

/// <summary>What a map's layers mean, the same in pre-built levels and tile levels.</summary>
internal static class MapRules
{
    public const int SpikesDamage = 25;

    /// <summary>Degrees about straight up in which a one-way platform carries.</summary>
    public const int PlatformArc = 160;

    public static AnimatedTileRange[] AnimatedTiles =>
    [
        .. TileSets.Liquids.Select(first =>
            new AnimatedTileRange(first.set, first.tile, BakedTiles.LiquidFrames, TileSets.LiquidFramesPerSecond)),
    ];

    /// <summary>An unseen wall, one cell large.</summary>
    public static SceneObject BlockingCell()
    {
        var cell = new SceneObject("Blocking cell") { Layer = GameLayers.Ground };
        cell.Add(new BoxCollider { Size = Vector2.One });
        return cell;
    }

    public static int ObjectLayerOf(int mapLayer) => mapLayer switch
    {
        MapLayers.Platforms => GameLayers.Platforms,
        MapLayers.Spikes => GameLayers.NeutralDamageSources,
        MapLayers.Slopes => GameLayers.Slope,
        MapLayers.Markers => GameLayers.EnemyTriggers,
        _ => GameLayers.Ground,
    };
}
