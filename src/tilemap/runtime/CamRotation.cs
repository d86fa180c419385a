namespace Tesselvane;

/// <summary>The axis about which the runtime keeps a camera turned.</summary>
public enum CamRotation
{
    X,
    Y,
    Z,
    None,
}
