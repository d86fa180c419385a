namespace Tesselvane;

// Converting between cells, world points and screen points. A cell is centred on its world position.
public static partial class Tile
{
    /// <summary>The nearest cell, which may lie outside the map; a tie goes to the even one.</summary>
    public static Int2 WorldToMapPosition(Vector2 p, int layer = 0)
    {
        if (!CheckParams(layer))
        {
            return Int2.zero;
        }

        var tileLayer = tileLayers[layer];
        var inCells = (p - tileLayer.offset.XY()) / tileLayer.layerData.tileSize;
        return new Int2(Maths.RoundToInt(inCells.X), Maths.RoundToInt(inCells.Y));
    }

    public static Vector3 MapToWorldPosition(Int2 p, int layer = 0)
    {
        if (!CheckParams(p, layer))
        {
            return Vector3.Zero;
        }

        return tileLayers[layer].LocalPositionOf(p) + tileLayers[layer].offset.XY().WithZ(0);
    }

    public static bool ScreenToMapPosition(Vector2 p, out Int2 mapPos, int camNumber = 0) =>
        ScreenToMapPosition(p, 0, out mapPos, camNumber);

    /// <summary>The cell under a pixel. False if it lies outside the map; it is handed out all the same.</summary>
    public static bool ScreenToMapPosition(Vector2 p, int layer, out Int2 mapPos, int camNumber = 0)
    {
        mapPos = Int2.zero;
        if (CheckedCamera(camNumber) is not { } camera || !CheckParams(layer))
        {
            return false;
        }

        var depth = GetZPosition(layer) - camera.Placement.Position.Z;
        mapPos = WorldToMapPosition(camera.ScreenToWorld(p, depth).XY(), layer);
        return MapOf(layer).Contains(mapPos);
    }

    private static Camera? CheckedCamera(int camNumber)
    {
        if (cams.Length > 0 && !IsIndex(camNumber, cams.Length))
        {
            Log.Error($"Tile.ScreenToMapPosition: camNumber {camNumber} out of range (must be 0 - {cams.Length - 1})");
            return null;
        }

        var camera = cams.ElementAtOrDefault(camNumber).IfAlive();
        if (camera is null)
        {
            Log.Error("Camera not set up");
        }

        return camera;
    }
}
