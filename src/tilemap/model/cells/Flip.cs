namespace Tesselvane;

/// <summary>The axes on which a cell's tile is mirrored.</summary>
public enum Flip
{
    None,
    X,
    Y,
    XY,
}
