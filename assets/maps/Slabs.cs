namespace Skarnholt.Baker;

/// <summary>The geometry of slabs.</summary>
internal static class Slabs
{
    /// <summary>How high the slab is at the cell's left and right side, in cells.</summary>
    public static (float Left, float Right) Heights(this Slab slab) => slab switch
    {
        Slab.Full => (1, 1),
        Slab.Up => (0, 1),
        Slab.Down => (1, 0),
        Slab.UpLow => (0, 0.5f),
        Slab.UpHigh => (0.5f, 1),
        Slab.DownHigh => (1, 0.5f),
        Slab.DownLow => (0.5f, 0),
        _ => (0, 0),
    };

    /// <summary>Its corners about the cell's centre.</summary>
    public static Vector2[] Outline(this Slab slab)
    {
        var (left, right) = slab.Heights();
        Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, right - 0.5f), new(-0.5f, left - 0.5f)];
        return slab == Slab.Air ? [] : [.. corners.Distinct()];
    }
}
