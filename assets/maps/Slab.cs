namespace Skarnholt.Baker;

/// <summary>The solid part of a cell. A gentle slope takes two cells, a low and a high one.</summary>
internal enum Slab
{
    Air,
    Full,
    Up,
    Down,
    UpLow,
    UpHigh,
    DownHigh,
    DownLow,
}
