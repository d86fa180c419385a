namespace Tesselvane;

/// <summary>The axes on which a layer stays fixed to the camera.</summary>
public enum LayerLock
{
    None,
    X,
    Y,
    XandY,
}
