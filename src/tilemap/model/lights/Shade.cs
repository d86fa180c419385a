namespace Tesselvane;

/// <summary>How much of a light reaches a cell of its shadow map.</summary>
internal enum Shade : byte
{
    Dark = 0,
    Lit = 1,
    HalfLit = 2,
}
