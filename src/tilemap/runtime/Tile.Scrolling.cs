namespace Tesselvane;

// Keeps the pools under their cameras. The driver calls in here; the game never has to.
public static partial class Tile
{
    /// <summary>Made by the first pool build.</summary>
    internal static TileSceneManager? sceneManager;

    /// <summary>Fits the pools to the cameras as they are now, and redraws them all.</summary>
    public static void UpdateCamera()
    {
        if (levelInitialized)
        {
            SetTileObjects(update: true, AllLayers, cameraChange: true);
            UpdateScreenSprites(singleLayer: false, 0);
        }
    }

    /// <summary>Scrolls to where the cameras are now, without waiting for the late step.</summary>
    public static void ForceCameraUpdate() => sceneManager?.ForceUpdate();

    /// <summary>One scroll step. It redraws only the columns and rows that enter the window.</summary>
    public static void MoveTileCamera(Vector3 change, int camNumber)
    {
        const string operation = "Tile.MoveTileCamera";
        if (!cameraInitialized)
        {
            Log.Error($"{operation}: SetCamera has not been called");
            return;
        }

        if (!levelInitialized || !CheckCameras(operation, camNumber))
        {
            return;
        }

        var position = camTransforms[camNumber].Position;
        if (position.Z != previousCamPosZs[camNumber])
        {
            previousCamPosZs[camNumber] = position.Z;
            RefitPools();
        }

        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            var tileLayer = tileLayers[layer];
            tileLayer.CarryAlong(change);

            // A locked axis does not scroll.
            var (from, locked) = (tileLayer.previousTilePos[camNumber], tileLayer.LockedAxes);
            var to = WindowFrom(tileLayer.WithLocksApplied(position, camNumber), camNumber, layer).Start;
            ScrollTo(new Int2(locked.X > 0 ? from.x : to.x, locked.Y > 0 ? from.y : to.y), camNumber, layer);
        }
    }

    public static void SetLayerPosition(Vector2 position, bool includeColliders = false) =>
        SetLayerPosition(0, position, includeColliders);

    /// <summary>Moves a whole layer in the world. Its cells are still counted from the map's origin.</summary>
    public static void SetLayerPosition(int layer, Vector2 position, bool includeColliders = false)
    {
        if (!CheckLayerCount(layer))
        {
            return;
        }

        tileLayers[layer].offset = position.WithZ(0);
        SetTileObjects(update: true, layer, cameraChange: false);
        if (willDisableSceneManager)
        {
            return;
        }

        UpdateScreenSprites(singleLayer: true, layer);
        if (includeColliders)
        {
            MoveLayerColliders(layer, position);
        }
    }

    private static void StartDriver()
    {
        if (sceneManager is not null)
        {
            return;
        }

        sceneManager = new SceneObject("TesselvaneSceneManager").Add<TileSceneManager>();
        sceneManager.SetCamera(camTransforms, MoveTileCamera, UpdateColliderBlocks, RefitPools);
        sceneManager.SetAnimationFunction(AnimateScreenTiles);
        UpdateAnimationSwitch();
    }

    /// <summary>
    /// Runs in every frame of an eased zoom, so only the pools that changed size are drawn, each as it is rebuilt.
    /// The others have scrolled, which draws what it brings into view.
    /// </summary>
    private static void RefitPools() => SetTileObjects(update: true, AllLayers, cameraChange: true, drawCells: true);

    private static CellWindow WindowFrom(Vector3 viewpoint, int camera, int layer)
    {
        var placement = camTransforms[camera];
        var rotation = placement.LocalRotation;
        placement.LocalRotation = sceneManager!.TiltOf(camera);
        var window = CellWindow.SeenBy(cams[camera], viewpoint - tileLayers[layer].offset, tileLayers[layer].layerData);
        placement.LocalRotation = rotation;
        return window;
    }

    private static void ScrollTo(Int2 start, int camera, int layer)
    {
        var old = tileLayers[layer].WindowOf(camera);
        if (start == old.Start || old.CellCount == 0)
        {
            return;
        }

        tileLayers[layer].SetWindow(camera, old with { Start = start });
        Slide(old, start.x - old.Start.x, Int2.right, camera, layer);
        Slide(old with { Start = new Int2(start.x, old.Start.y) }, start.y - old.Start.y, Int2.up, camera, layer);
    }

    /// <summary>Moves a window along one axis: slots that fall off one side are reused on the other.</summary>
    private static void Slide(CellWindow window, int distance, Int2 axis, int camera, int layer)
    {
        var across = Int2.one - axis;
        var (span, lineLength) = axis == Int2.right ? (window.Size.x, window.Size.y) : (window.Size.y, window.Size.x);
        var direction = axis * Math.Sign(distance);
        var frontLine = distance > 0 ? window.Start + axis * (span - 1) : window.Start;

        // A long jump passes lines that leave again at once. Only watchers can tell whether they were shown.
        var steps = Math.Abs(distance);
        var isWatched = HasWatchedCells(layer);
        for (var step = isWatched ? 1 : Math.Max(1, steps - span + 1); step <= steps; step++)
        {
            for (var i = 0; i < lineLength; i++)
            {
                var entering = frontLine + direction * step + across * i;
                Recycle(entering, layer, camera);
                if (isWatched)
                {
                    ReportWatchedCell(entering, layer, camera, true);
                    ReportWatchedCell(entering - direction * span, layer, camera, false);
                }
            }
        }
    }

    private static void Recycle(Int2 p, int layer, int camera)
    {
        var sprite = SpriteAt(p, layer, camera);
        sprite.PlaceAt(tileLayers[layer].LocalPositionOf(p));
        if (MapOf(layer).Contains(p))
        {
            SetSprite(p, layer, sprite);
        }
        else
        {
            sprite.enabled = false;
        }
    }

    private static void ResetScrolling() => sceneManager = null;
}
