namespace Skarnholt.Engine;

/// <summary>Where a text sits in its rectangle. The order, row by row, is relied on.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
