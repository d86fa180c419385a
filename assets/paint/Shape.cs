using SkiaSharp;

namespace Skarnholt.Baker;

/// <summary>An area in pixels, y running down. Text is taken as an SVG path.</summary>
internal sealed class Shape
{
    /// <summary>Of 255: a little under half, so that a pixel which an edge cuts in two is always painted.</summary>
    private const int LeastCover = 124;

    private readonly SKPath path;

    private Shape(SKPath path) => this.path = path;

    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not an SVG path: {svg}"));

    public static Shape operator +(Shape first, Shape second) => first.Combined(second, SKPathOp.Union);

    public static Shape operator -(Shape first, Shape second) => first.Combined(second, SKPathOp.Difference);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Box(float left, float top, float width, float height, float rounding = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), rounding, rounding));

    public static Shape Polygon(params IEnumerable<Vector2> corners) =>
        Built(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    /// <summary>A limb: round at both ends and tapering between them.</summary>
    public static Shape Limb(Vector2 from, Vector2 to, float fromRadius, float toRadius) =>
        Ribbon([from, to], t => float.Lerp(fromRadius, toRadius, t)) + Disc(from.X, from.Y, fromRadius)
            + Disc(to.X, to.Y, toRadius);

    /// <summary>A band along a spine, for tails, hair and cloth.</summary>
    /// <param name="halfWidth">Is given the way along the spine, from 0 to 1.</param>
    public static Shape Ribbon(IReadOnlyList<Vector2> spine, Func<float, float> halfWidth)
    {
        var last = spine.Count - 1;
        Vector2 Along(int i) => (spine[Math.Min(i + 1, last)] - spine[Math.Max(i - 1, 0)]).Direction();
        IEnumerable<Vector2> Side(float turn) =>
            spine.Select((point, i) => point + Along(i).Turned(turn) * halfWidth((float)i / last));
        return Polygon(Side(90).Concat(Side(-90).Reverse()));
    }

    /// <summary>The area that a pen of this width covers along the path.</summary>
    public Shape Stroked(float width = 1)
    {
        using var pen = new SKPaint
        {
            IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        return Built(outline => pen.GetFillPath(path, outline, resScale: 4));
    }

    /// <summary>With every point of its edge moved: a spine that bends, a wing that beats.</summary>
    public Shape Warped(Func<Vector2, Vector2> move) => Built(warped =>
    {
        const float Step = 0.5f;
        using var edge = new SKPathMeasure(path);
        do
        {
            var points = Enumerable.Range(0, (int)(edge.Length / Step) + 1)
                .Select(i => edge.GetPosition(i * Step))
                .Select(point => move(new Vector2(point.X, point.Y)));
            warped.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], edge.IsClosed);
        }
        while (edge.NextContour());
    });

    /// <summary>The pixels that the shape covers by half or more.</summary>
    public Mask Rasterize(Matrix3x2 transform)
    {
        using var placed = new SKPath(path);
        placed.Transform(new SKMatrix(
            transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
        var box = SKRectI.Inflate(SKRectI.Ceiling(placed.Bounds, outwards: true), 1, 1);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(placed, fill);
        var covered = Array.ConvertAll(bitmap.Bytes, cover => cover >= LeastCover);
        return new Mask(box.Left, box.Top, box.Width, box.Height, covered);
    }

    private Shape Combined(Shape other, SKPathOp operation) => Built(result => path.Op(other.path, operation, result));

    private static Shape Built(Action<SKPath> build)
    {
        var path = new SKPath();
        build(path);
        return new Shape(path);
    }
}
