namespace Skarnholt.Engine;

/// <summary>How an image grows with its <see cref="Image.Fill"/>.</summary>
public enum FillShape
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
