namespace Tesselvane;

/// <summary>What a level attaches to one cell: a number, a parameter text and an object to place there.</summary>
public sealed class PropertyInfo(float f, string? s, object? go, int guid)
{
    public const int NoGuid = -1;

    public float f = f;

    /// <summary>The JSON parameters of the placed object.</summary>
    public string? s = s;

    /// <summary>A <see cref="Template"/> until the level is installed, then its <see cref="SceneObject"/>.</summary>
    public object? go = go;

    /// <summary>The template's number in the tile-set asset's registry; files store this.</summary>
    public int guid = guid;

    public PropertyInfo() : this(0, null, null, NoGuid)
    {
    }

    public PropertyInfo(PropertyInfo other) : this(other.f, other.s, other.go, other.guid)
    {
    }
}
