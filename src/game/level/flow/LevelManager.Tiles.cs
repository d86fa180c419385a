/*
 * Loads the current level's tile file and turns its layers into working pieces. LoadLevel sets
 * LevelData and then calls PrepareLevel, which loads the tiles before the setup methods run, since
 * those work on the colliders and cells of the loaded map. Platforms and spikes are made by adding
 * components to the tile colliders' own objects, whereas blocking tiles become new objects, listed
 * in RuntimeObjects.
 */
namespace Skarnholt.Game;

// Gives the layers of a tile file their meaning in the game.
public partial class LevelManager
{
    /// <summary>The tile layer of the one-way platforms.</summary>
    public int PlatformLayer { get; set; }

    /// <summary>In degrees.</summary>
    public int EffectorSurfaceArc { get; set; }

    /// <summary>What the platforms carry.</summary>
    public LayerMask platformMask { get; set; }

    /// <summary>A hidden tile layer: each <see cref="BlockingTile"/> on it becomes an object.</summary>
    public int BlockingLayer { get; set; }

    public TileInfo BlockingTile { get; set; }

    /// <summary>
    /// With null, no blocks are spawned, but the marker layer is still hidden.
    /// </summary>
    public Template? BlockingPrefab { get; set; }

    /// <summary>
    /// An index into the tile layers, whereas SpikesLayerName names the object layer that the spike
    /// blocks are moved to.
    /// </summary>
    public int SpikesTileLayer { get; set; }

    public string SpikesLayerName { get; set; } = "NeutralDamageSources";

    public int SpikesDamage { get; set; }

    public IReadOnlyList<AnimatedTileRange> Animated { get; set; } = [];

    /// <summary>What the last <see cref="PrepareLevel"/> made.</summary>
    public List<SceneObject> RuntimeObjects { get; private set; } = [];

    public void PrepareLevel()
    {
        Log.Info("prepare level");
        // Without this, a second call would stack new blocking objects on the old ones. Platforms
        // and spikes aren't in the list, as they belong to the tile map.
        RuntimeObjects.ForEach(static made => made.Destroy());
        RuntimeObjects = [];
        Tile.SetCamera();
        Tile.LoadLevel(LevelData?.LevelData);
        SetupPlatforms();
        SetupBlocking();
        SetupSpikes();
        SetupAnimateTiles();
        PlayMusic();
    }

    public void SetupSpikes()
    {
        foreach (var block in ColliderBlocks(SpikesTileLayer))
        {
            block.Require<Collider>().IsTrigger = true;
            block.Add(new DamageSource { Damage = SpikesDamage, CausesExplosion = true });
            block.Layer = Layers.Named(SpikesLayerName);
        }
    }

    public void SetupAnimateTiles()
    {
        foreach (var range in Animated)
        {
            Tile.AnimateTile(new TileInfo(range.Set, range.Tile), range.Range, range.Speed, range.Type);
        }
    }

    /// <summary>
    /// An index beyond the list, or a null entry in it, gives an empty sequence, so a map without
    /// that layer just gets no such pieces.
    /// </summary>
    private static IEnumerable<SceneObject> ColliderBlocks(int layer) =>
        (Tile.Colliders.ElementAtOrDefault(layer) ?? []).Select(block => block.Owner);

    private void SetupPlatforms()
    {
        foreach (var block in ColliderBlocks(PlatformLayer))
        {
            block.Add(new OneWayPlatform { SurfaceArc = EffectorSurfaceArc, Mask = platformMask });
            block.Add<Platform>();
        }
    }

    private void SetupBlocking()
    {
        // Filled through the ref argument; if it is still null afterwards, that counts as no
        // cells.
        List<Int2>? cells = null;
        Tile.GetTilePositions(BlockingTile, BlockingLayer, ref cells);
        var parent = new SceneObject("BlockingBlockParent");
        RuntimeObjects.Add(parent);
        if (BlockingPrefab is { } template)
        {
            // Select is lazy, so the blocks are spawned while AddRange walks through it. Cell
            // coordinates serve directly as positions: cell (12, 3) puts its block at (12, 3, 0).
            RuntimeObjects.AddRange((cells ?? []).Select(cell => template.Spawn(block =>
            {
                block.Placement.SetParent(parent.Placement);
                block.Placement.Position = new Vector3(cell.x, cell.y, 0);
            })));
        }

        Tile.SetLayerActive(BlockingLayer, false);
    }
}
