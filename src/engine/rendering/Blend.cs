namespace Skarnholt.Engine;

/// <summary>How a drawn pixel meets the one under it.</summary>
public enum Blend
{
    Alpha,
    Additive,
    Opaque,
}
