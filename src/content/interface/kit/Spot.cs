namespace Skarnholt.Content;

/// <summary>Where a widget goes: so far right of and above a point of its parent, and how large it is.</summary>
public readonly record struct Spot(Anchors Anchors, Vector2 Offset, Vector2 Size = default)
{
    /// <summary>The whole of the parent.</summary>
    public static Spot Whole => new(Anchors.Stretch, Vector2.Zero);

    public static Spot Center(float x = 0, float y = 0) => At(Anchors.Center, x, y);

    public static Spot Top(float x, float y) => At(Anchors.Top, x, y);

    public static Spot Bottom(float x, float y) => At(Anchors.Bottom, x, y);

    public static Spot Left(float x, float y = 0) => At(Anchors.Left, x, y);

    public static Spot Right(float x, float y = 0) => At(Anchors.Right, x, y);

    public static Spot At(Anchors anchors, float x, float y) => new(anchors, new Vector2(x, y));

    /// <summary>The whole of the parent but for a margin on each side.</summary>
    public static Spot Inset(float x, float y) => Whole.Sized(-2 * x, -2 * y);

    public Spot Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    public Spot Sized(float width, float height) => this with { Size = new Vector2(width, height) };
}
