namespace Tesselvane;

// How precisely maps keep their cells' colours.
public static partial class Tile
{
    /// <summary>True for 32 bits a cell, false for 16.</summary>
    public static bool useTrueColor { get; private set; } = true;
}
