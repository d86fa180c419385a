namespace Tesselvane;

/// <summary>A layer of the running level: its data, its container and, by camera, where its window lies.</summary>
internal sealed class TileLayer
{
    private static readonly Int2 BeforeFirstCell = new(-1, -1);

    public readonly LayerData layerData;

    /// <summary>The parent of the layer's pooled sprites. It survives scene loads.</summary>
    public readonly Placement container;

    /// <summary>Where the layer's origin lies in the world.</summary>
    public Vector3 offset;

    /// <summary>The columns and rows of the window; zero until the pool is built.</summary>
    public Int2[] screenTileCount = [];

    /// <summary>The window's lower left cell.</summary>
    public Int2[] previousTilePos = [];

    /// <summary>The corners of the window clipped to the map, both inclusive.</summary>
    public Int2[] pLowerLeft = [], pUpperRight = [];

    /// <summary>Where the camera stood when the pool was built. A locked axis is seen from there ever after.</summary>
    public Vector3[] storedCamPos = [];

    public TileLayer(LayerData layerData, int layerNumber, int cameraCount)
    {
        this.layerData = layerData;
        var holder = new SceneObject($"TesselvaneLayer{layerNumber}");
        holder.Persist();
        container = holder.Placement;
        SetCameraCount(cameraCount);
    }

    /// <summary>1 on each axis on which the layer stays fixed on screen, else 0.</summary>
    public Vector3 LockedAxes => new(LocksX ? 1 : 0, LocksY ? 1 : 0, 0);

    private bool LocksX => layerData.layerLock is LayerLock.X or LayerLock.XandY;

    private bool LocksY => layerData.layerLock is LayerLock.Y or LayerLock.XandY;

    public void Destroy() => container.Owner.Destroy();

    /// <summary>A further camera starts with no window, and sees locked axes as the first camera does.</summary>
    public void SetCameraCount(int count)
    {
        screenTileCount = Resized(screenTileCount, count, Int2.zero);
        previousTilePos = Resized(previousTilePos, count, Int2.zero);
        pLowerLeft = Resized(pLowerLeft, count, Int2.zero);
        pUpperRight = Resized(pUpperRight, count, BeforeFirstCell);
        storedCamPos = Resized(storedCamPos, count, storedCamPos.FirstOrDefault());
    }

    public CellWindow WindowOf(int camera) => new(previousTilePos[camera], screenTileCount[camera]);

    public void SetWindow(int camera, CellWindow window)
    {
        (previousTilePos[camera], screenTileCount[camera]) = (window.Start, window.Size);
        Tile.OrderP1P2(
            out pLowerLeft[camera], out pUpperRight[camera], window.Start, window.Last, layerData.mapData.mapSize);
    }

    public CellRange VisibleCells(int camera) => new(pLowerLeft[camera], pUpperRight[camera]);

    public bool Sees(int camera, Int2 p) => VisibleCells(camera).Contains(p);

    public Vector3 LocalPositionOf(Int2 p) => (p.ToVector2() * layerData.tileSize).WithZ(layerData.zPosition);

    /// <summary>A camera's position with the locked axes put back to where they were at the build.</summary>
    public Vector3 WithLocksApplied(Vector3 position, int camera)
    {
        var stored = storedCamPos[camera];
        return LocksX && LocksY
            ? stored
            : new Vector3(LocksX ? stored.X : position.X, LocksY ? stored.Y : position.Y, position.Z);
    }

    /// <summary>Moves the layer with a camera, on its locked axes.</summary>
    public void CarryAlong(Vector3 cameraMove) => container.LocalPosition += cameraMove * LockedAxes;

    private static T[] Resized<T>(T[] values, int count, T fill) =>
        [.. values.Concat(Enumerable.Repeat(fill, count)).Take(count)];
}
