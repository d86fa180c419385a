namespace Skarnholt.Baker;

/// <summary>What a terrain is told about a pixel in or near the ground.</summary>
/// <param name="X">With <paramref name="Y"/>, its place in the terrain's repeating pattern.</param>
/// <param name="Inside">Pixels to the open air, up to 24; 0 in the air.</param>
/// <param name="BelowTop">Pixels under a surface that can be walked on; negative above it.</param>
/// <param name="PastEdge">Pixels to the side of that surface, where it ends in a cliff; 0 to 3.</param>
/// <param name="Depth">From 0 at the surface to 1 deep inside.</param>
internal readonly record struct GroundPixel(int X, int Y, float Inside, int BelowTop, int PastEdge, float Depth)
{
    /// <summary>The <see cref="BelowTop"/> of a pixel with no such surface near.</summary>
    public const int NoTop = 1000;
}
