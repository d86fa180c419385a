/*
 * Sets up a tile level by handing LevelStage a function that makes a LevelManager from the camera
 * follower, filled with the map's layers, rules and a snow object. What needs the started level
 * waits in Settle, which runs from the manager's OnStart. BuildFor only selects a level first,
 * then takes the same path.
 */
namespace Skarnholt.Content;

/// <summary>The one scene in which every tile level is played.</summary>
internal static class TileLevelScene
{
    /// <summary>For the current level.</summary>
    public static void Build()
    {
        var manager = LevelStage.Build(follow => new LevelManager
        {
            CameraFollow = follow,
            PlatformLayer = MapLayers.Platforms,
            EffectorSurfaceArc = MapRules.PlatformArc,
            platformMask = GameLayers.Walkers,
            BlockingLayer = MapLayers.Markers,
            BlockingTile = TileSets.Blocking,
            BlockingPrefab = MapRules.BlockingCell,
            SpikesTileLayer = MapLayers.Spikes,
            SpikesDamage = MapRules.SpikesDamage,
            Animated = MapRules.AnimatedTiles,
            Snow = Snow(follow),
        });
        manager.OnStart.Add(() => Settle(manager));
    }

    public static void BuildFor(Level level)
    {
        // Must come before Build, which takes no level and works on whichever is current.
        Catalogue.ChapterOf(level).Select(level);
        Build();
    }

    private static void Settle(LevelManager manager)
    {
        // Not Tile.SetColliderLayer, which would make the spikes solid again.
        foreach (var (layer, blocks) in Tile.Colliders.Index())
        {
            blocks.ForEach(block => block.Owner.Layer = MapRules.ObjectLayerOf(layer));
        }

        LevelStage.Enclose(manager, manager.MapSize.x);
    }

    private static SceneObject Snow(CameraFollow follow)
    {
        var snow = Templates.Spawn(Weather.Snow, follow.Placement);
        snow.Active = false;
        return snow;
    }
}
