namespace Tesselvane;

/// <summary>Whether cells with the collider flag block a light.</summary>
public enum ShadowType
{
    None = 0,
    Fast = 1,
}
