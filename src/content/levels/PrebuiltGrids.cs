namespace Skarnholt.Content;

/// <summary>
/// The tile grids of a pre-built scene, one for each of the <see cref="MapLayers"/>, and what makes them solid.
/// </summary>
internal sealed class PrebuiltGrids
{
    /// <summary>Ground is cut into colliders so many cells wide, so that a query looks at few outlines.</summary>
    private const int BlockSize = 5;

    private static readonly Vector2[] MarkerPost = [new(-0.05f, -0.3f), new(0.05f, -0.3f), new(0, 0.3f)];

    private readonly TileGrid[] grids = Array.ConvertAll(
        TileSets.LayerPlanes, plane => new SceneObject("Grid").Add(new TileGrid { SortingLayer = plane }));

    /// <summary>Apart from the other markers, which steer enemies.</summary>
    private readonly TileGrid blood = new SceneObject("Blood").Add<TileGrid>();

    private readonly Dictionary<TileInfo, GridTile> tiles = [];
    private readonly List<(int Layer, Int2 Block, Vector2[] Outline)> outlines = [];

    public PrebuiltGrids()
    {
        blood.Owner.Add<HideTilemapOnPlay>();
        blood.Owner.Add(new BloodEffectSpawner { tilemap = blood, effect = Effects.Bloodstain });
    }

    public void Put(int layer, Int2 cell, TileInfo tile)
    {
        if (tile == TileSets.Blocking)
        {
            Templates.Spawn(MapRules.BlockingCell, new Vector3(cell.x, cell.y, 0));
            return;
        }

        var entry = TileSets.At(tile);
        if (!tiles.TryGetValue(tile, out var gridTile))
        {
            tiles[tile] = gridTile = TileSets.Liquids.Contains(tile) ? Animated(tile) : new GridTile(entry.Sprite);
        }

        if (tile == TileSets.Blood)
        {
            blood.SetTile(cell.x, cell.y, gridTile);
            return;
        }

        grids[layer].SetTile(cell.x, cell.y, gridTile);
        if (layer == MapLayers.Markers)
        {
            PutMarker(cell, gridTile);
        }
        else if (entry.Outline.Length > 0)
        {
            AddOutline(layer, cell, entry.Outline);
        }
    }

    public void AddColliders()
    {
        var markers = grids[MapLayers.Markers].Owner;
        markers.Add<HideTilemapOnPlay>();
        markers.Add<AITriggers>();

        foreach (var block in outlines.GroupBy(each => (each.Layer, each.Block), each => each.Outline))
        {
            var layer = block.Key.Layer;

            // Each marker needs a collider of its own: an enemy enters one collider only once.
            var holder = layer == MapLayers.Markers ? markers : grids[layer].Owner.AddChild("Block");
            var isTrigger = layer is MapLayers.Markers or MapLayers.Spikes;
            var collider = holder.Add(new PolygonCollider { IsTrigger = isTrigger });
            collider.SetPaths(block);
            holder.Layer = MapRules.ObjectLayerOf(layer);
            if (layer == MapLayers.Platforms)
            {
                holder.Add(new OneWayPlatform { SurfaceArc = MapRules.PlatformArc, Mask = GameLayers.Walkers });
                holder.Add<Platform>();
            }
            else if (layer == MapLayers.Spikes)
            {
                holder.Add(new DamageSource { damage = MapRules.SpikesDamage, causesExplosion = true });
            }
        }
    }

    private static GridTile Animated(TileInfo first)
    {
        var frames = Enumerable.Range(first.tile, BakedTiles.LiquidFrames)
            .Select(tile => TileSets.At(new(first.set, tile)).Sprite);
        return new GridTile("Liquid", new Flipbook([.. frames], TileSets.LiquidFramesPerSecond));
    }

    private static Vector2[] MovedTo(Int2 cell, Vector2[] outline) =>
        Array.ConvertAll(outline, corner => corner + new Vector2(cell.x, cell.y));

    /// <summary>
    /// An enemy reads the cell under his middle when his front touches the marker's post, so the tile reaches one
    /// cell to either side of it.
    /// </summary>
    private void PutMarker(Int2 cell, GridTile marker)
    {
        grids[MapLayers.Markers].SetTile(cell.x - 1, cell.y, marker);
        grids[MapLayers.Markers].SetTile(cell.x + 1, cell.y, marker);
        outlines.Add((MapLayers.Markers, cell, MovedTo(cell, MarkerPost)));
    }

    private void AddOutline(int layer, Int2 cell, Vector2[] outline) =>
        outlines.Add((layer, cell / BlockSize, MovedTo(cell, outline)));
}
