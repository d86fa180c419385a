namespace Tesselvane;

// For each camera and layer there is a pool of sprites, just large enough to cover the view. A pool is a ring in
// both directions: cell (x, y) is always shown by slot [y mod rows][x mod columns]. Pools grow and never shrink.
public static partial class Tile
{
    internal const int AllLayers = -1;

    /// <summary>Screen pixels added to the width of every window.</summary>
    internal const float CameraBorder = 64;

    /// <summary>Keeps an absurd tile size or border from eating all memory.</summary>
    internal const int LargestPool = 250_000;

    private const string SortingMenuItem = "\"Assets/Set Tesselvane Sorting Layer Names\" menu item.";

    /// <summary>Empty while there is no level.</summary>
    internal static List<TileLayer> tileLayers = [];

    /// <summary>By camera, layer, row slot and column slot.</summary>
    internal static List<List<List<List<SpriteCached>>>> tileSprites = [];

    internal static bool levelInitialized;

    /// <summary>A pool build has failed on sorting layers.</summary>
    internal static bool willDisableSceneManager;

    internal static void InitializeTileSprites(int numberOfLayers) =>
        tileSprites = [.. cams.Select(_ => EmptyPools(numberOfLayers))];

    /// <summary>Builds the pools of a layer, or of <see cref="AllLayers"/>. Unless asked to draw, the caller does.</summary>
    /// <param name="update">False for a new level, which also gets its colliders.</param>
    /// <param name="cameraChange">Locked layers stay where they are on screen.</param>
    /// <param name="drawCells">Each rebuilt pool draws the cells of its window as it lays them out.</param>
    /// <returns>Whether any pool was rebuilt.</returns>
    internal static bool SetTileObjects(bool update, int layerNumber, bool cameraChange, bool drawCells = false)
    {
        StartDriver();
        SetupTileScales();
        FitSortingLayerIndices();

        var (first, end) = layerNumber < 0 ? (0, tileLayers.Count) : (layerNumber, layerNumber + 1);
        var rebuiltAny = false;
        for (var camera = 0; camera < cams.Length; camera++)
        {
            for (var layer = first; layer < end; layer++)
            {
                var position = camTransforms[camera].Position;
                var viewpoint = cameraChange ? tileLayers[layer].WithLocksApplied(position, camera) : position;
                var window = WindowFrom(viewpoint, camera, layer);
                if (update && layerNumber < 0 && window.Size == tileLayers[layer].screenTileCount[camera])
                {
                    // The pool still fits, but a zoom or a new camera may have shifted the window.
                    ScrollTo(window.Start, camera, layer);
                    continue;
                }

                if (!CheckSortingIndex(layer) || !CheckPoolSize(window, layer) || !GrowPool(camera, layer, window.Size))
                {
                    return false;
                }

                if (!cameraChange)
                {
                    PlaceContainer(tileLayers[layer], camera);
                }

                tileLayers[layer].storedCamPos[camera] = viewpoint;
                LayOutPool(camera, layer, window, drawCells);
                rebuiltAny = true;
            }
        }

        if (!update)
        {
            SetLevelColliders();
        }

        return rebuiltAny;
    }

    /// <summary>The sprite that shows a cell of a camera's window.</summary>
    internal static SpriteCached SpriteAt(Int2 p, int layer, int camera)
    {
        var size = tileLayers[layer].screenTileCount[camera];
        return tileSprites[camera][layer][Wrap(p.y, size.y)][Wrap(p.x, size.x)];
    }

    private static int Wrap(int index, int count) => index % count is var rest && rest < 0 ? rest + count : rest;

    private static List<List<List<SpriteCached>>> EmptyPools(int numberOfLayers) =>
        [.. Enumerable.Range(0, numberOfLayers).Select(static _ => new List<List<SpriteCached>>())];

    private static void FitPoolsToCameraCount()
    {
        while (tileSprites.Count > cams.Length)
        {
            foreach (var sprite in tileSprites[^1].SelectMany(static pool => pool).SelectMany(static row => row))
            {
                sprite.transform.Owner.Destroy();
            }

            tileSprites.RemoveAt(tileSprites.Count - 1);
        }

        while (tileSprites.Count < cams.Length)
        {
            tileSprites.Add(EmptyPools(tileLayers.Count));
        }

        tileLayers.ForEach(static layer => layer.SetCameraCount(cams.Length));
    }

    /// <summary>A layer that has no sorting layer yet takes the one of its own number.</summary>
    private static void FitSortingLayerIndices()
    {
        sortingLayerIndices ??= [];
        while (sortingLayerIndices.Count < tileLayers.Count)
        {
            sortingLayerIndices.Add(sortingLayerIndices.Count);
        }
    }

    private static bool CheckSortingIndex(int layer)
    {
        var index = sortingLayerIndices![layer];
        return IsIndex(index, sortingLayerNames.Length) || RefuseSorting(
            $"Error creating layer: requested sorting layer index {index}, but only {sortingLayerNames.Length} "
            + "sorting layers exist in the project. Add new sorting layers using the \"Tags and Layers\" project "
            + $"setting, then use the {SortingMenuItem} "
            + "Or change the layers in the level to use only existing sorting layers.");
    }

    private static bool RefuseSorting(string message)
    {
        willDisableSceneManager = true;
        return Refuse(message);
    }

    private static bool CheckPoolSize(CellWindow window, int layer) =>
        (window.Size.x > 0 && window.CellCount is > 0 and <= LargestPool)
        || Refuse($"Error creating layer: the view of layer {layer} must span between 1 and {LargestPool} cells");

    private static bool GrowPool(int camera, int layer, Int2 size)
    {
        var sortingLayer = sortingLayerNames[sortingLayerIndices![layer]];
        if (SortingLayers.IndexOf(sortingLayer) < 0)
        {
            return RefuseSorting($"Sorting layer name error. Please ensure that there are at least {tileLayers.Count} "
                + $"sorting layers in your project, and use the {SortingMenuItem}");
        }

        var pool = tileSprites[camera][layer];
        for (var row = 0; row < size.y; row++)
        {
            if (row == pool.Count)
            {
                pool.Add([]);
            }

            for (var column = pool[row].Count; column < size.x; column++)
            {
                var name = cams.Length > 1 ? $"Tile {column}/{row} cam {camera}" : $"Tile {column}/{row}";
                pool[row].Add(NewPooledSprite(name, layer, sortingLayer));
            }
        }

        return true;
    }

    private static SpriteCached NewPooledSprite(string name, int layer, string sortingLayer)
    {
        var sprite = new SpriteCached(name, tileLayers[layer].container.Owner) { enabled = false };
        sprite.spriteRenderer.SortingLayer = sortingLayer;
        sprite.spriteRenderer.Material = defaultMaterial;
        sprite.transform.Owner.Layer = tileRenderLayer;
        sprite.transform.LocalScale = new Vector3(tileScales[layer], tileScales[layer], 1);
        return sprite;
    }

    private static void PlaceContainer(TileLayer layer, int camera)
    {
        // The window already allows for a move that the driver has yet to report, and would carry the layer by.
        var unreported = camTransforms[camera].Position - sceneManager!.FollowedPosition(camera);
        layer.container.LocalPosition = (layer.offset - unreported * layer.LockedAxes).XY()
            .WithZ(layer.container.LocalPosition.Z);
    }

    /// <summary>Puts a slot on every cell of the window, and hides the rest of the pool.</summary>
    /// <param name="drawCells">
    /// Draws the cells of the map in the window, after the watched cells have heard of the change, as the caller's
    /// redraw would.
    /// </param>
    private static void LayOutPool(int camera, int layer, CellWindow window, bool drawCells)
    {
        var tileLayer = tileLayers[layer];
        var (formerWindow, formerlyVisible) = (tileLayer.WindowOf(camera), tileLayer.VisibleCells(camera));
        tileLayer.SetWindow(camera, window);
        if (drawCells)
        {
            ReportWatchedChanges(layer, camera, formerlyVisible);
            ReseatPool(camera, layer, formerWindow, window);
            return;
        }

        var pool = tileSprites[camera][layer];
        pool.ForEach(static slots => slots.ForEach(static sprite => sprite.enabled = false));
        foreach (var p in new CellRange(window.Start, window.Last))
        {
            SpriteAt(p, layer, camera).PlaceAt(tileLayer.LocalPositionOf(p));
        }

        ReportWatchedChanges(layer, camera, formerlyVisible);
    }

    private static void ResetPools() =>
        (tileLayers, tileSprites, levelInitialized, willDisableSceneManager) = ([], [], false, false);
}
