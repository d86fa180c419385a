namespace Skarnholt.Engine;

/// <summary>
/// What an orthographic camera sees, laid on the grid of the art's pixels. The grid lies still in the world, so what
/// stands still is drawn on it the same way wherever the camera is. Only when the picture is enlarged onto its target
/// is it shifted by the part of a pixel that the camera lies off the grid, which keeps scrolling smooth.
/// </summary>
internal readonly struct ArtView
{
    /// <summary>
    /// Beyond the pixel that the shift needs, one more each way, so that smooth enlarging never reads what lies
    /// outside the drawn part of a picture larger than this view.
    /// </summary>
    private const int Margin = 2;

    /// <param name="centre">The camera's place, along its own axes.</param>
    /// <param name="halfSize">Half the view's width and height, in units.</param>
    public ArtView(Vector2 centre, Vector2 halfSize, float pixelsPerUnit)
    {
        Visible = 2 * halfSize * pixelsPerUnit;
        var corner = (centre - halfSize) * pixelsPerUnit;
        var firstPixel = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        Shift = corner - firstPixel;
        (Width, Height) = ((int)MathF.Ceiling(Visible.X) + Margin, (int)MathF.Ceiling(Visible.Y) + Margin);

        var lowerLeft = firstPixel / pixelsPerUnit - centre;
        var upperRight = lowerLeft + new Vector2(Width, Height) / pixelsPerUnit;
        ViewToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            lowerLeft.X, upperRight.X, lowerLeft.Y, upperRight.Y, Camera.Near, Camera.Far);
    }

    /// <summary>The pixels that are drawn, from the lower left corner of the picture.</summary>
    public int Width { get; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; }

    /// <summary>How many of the art's pixels the camera sees across and up; rarely whole numbers.</summary>
    public Vector2 Visible { get; }

    /// <summary>How far the view's lower left corner lies right of and above the first pixel drawn.</summary>
    public Vector2 Shift { get; }

    /// <summary>From the camera's own axes to the drawn part of the picture.</summary>
    public Matrix4x4 ViewToClip { get; }

    /// <summary>What the camera sees, as a region of a picture drawn from its lower left corner.</summary>
    /// <remarks>A region is measured from the top, as in every picture.</remarks>
    public Rect RegionOf(RenderTexture picture) =>
        new(Shift.X, picture.Height - Shift.Y - Visible.Y, Visible.X, Visible.Y);
}
