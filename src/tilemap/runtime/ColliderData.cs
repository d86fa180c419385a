namespace Tesselvane;

/// <summary>A tile's collider shape: a copy of its closed paths, which may be none.</summary>
internal sealed class ColliderData(ColliderPath[] paths)
{
    public readonly Vector2[][] points = [.. paths.Select(static path => path.path.ToArray())];

    public int pathCount => points.Length;
}
