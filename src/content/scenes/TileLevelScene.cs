namespace Skarnholt.Content;

/// <summary>The one scene in which every tile level is played.</summary>
internal static class TileLevelScene
{
    private const int PlatformArc = 170;
    private const int SpikesDamage = 25;

    /// <summary>For the current level.</summary>
    public static void Build()
    {
        var manager = LevelStage.Build(follow => new LevelManager
        {
            CameraFollow = follow,
            PlatformLayer = MapLayers.Platforms,
            EffectorSurfaceArc = PlatformArc,
            platformMask = GameLayers.Walkers,
            BlockingLayer = MapLayers.Blocking,
            BlockingTile = TileSets.Blocking,
            BlockingPrefab = BlockingCell,
            SpikesTileLayer = MapLayers.Spikes,
            SpikesDamage = SpikesDamage,
            Animated = TileSets.Animated,
            Snow = Snow(follow),
        });
        manager.OnStart.Add(() => LevelStage.Enclose(manager, manager.MapSize.x));
    }

    public static void BuildFor(Level level)
    {
        Catalogue.ChapterOf(level).Select(level);
        Build();
    }

    private static SceneObject BlockingCell()
    {
        var cell = new SceneObject("Blocking cell") { Layer = GameLayers.Ground };
        cell.Add<BoxCollider>();
        return cell;
    }

    private static SceneObject Snow(CameraFollow follow)
    {
        var snow = Templates.Spawn(Weather.Snow, follow.Placement);
        snow.Active = false;
        return snow;
    }
}
