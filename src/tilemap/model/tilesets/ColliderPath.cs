namespace Tesselvane;

/// <summary>One closed outline of a tile, in world units from the cell's position.</summary>
public sealed class ColliderPath(Vector2[] path)
{
    public Vector2[] path = path;
}
