namespace Tesselvane;

/// <summary>Remembers which tile a sprite object was, so that it can be put back into the map.</summary>
public sealed class TesselvaneInfo : Component
{
    public TileInfo tileInfo;
}
