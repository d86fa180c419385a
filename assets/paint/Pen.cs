namespace Skarnholt.Baker;

/// <summary>
/// Paints shaded, outlined parts from back to front. X runs right and y down from the origin, which becomes the
/// sprite's pivot; angles are in degrees, clockwise.
/// </summary>
internal sealed partial class Pen(Raster raster, Vector2 origin)
{
    /// <summary>How far toward ink a part darkens the row of pixels under its outline.</summary>
    private const float CastShadow = 0.25f;

    private readonly Dictionary<(int X, int Y), int> lastTones = [];
    private Ramp lastRamp = Palette.Stone;

    /// <summary>Paints on a fresh raster that reaches so far from the origin, and trims the result.</summary>
    public static Drawing Draw(int reach, Action<Pen> paint)
    {
        var (raster, origin) = (new Raster(2 * reach, 2 * reach), new Vector2(reach));
        paint(new Pen(raster, origin));
        return new Drawing(raster, origin).Trimmed();
    }

    /// <summary>
    /// A solid piece with light, shade and an outline. It throws a thin shadow on what lies under it.
    /// </summary>
    public void Part(Shape shape, Ramp ramp, Finish finish = Finish.Matte, bool outlined = true)
    {
        lastTones.Clear();
        if (IsLifted)
        {
            return;
        }

        lastRamp = Toned(ramp);
        var mask = shape.Rasterize(Snapped);
        if (outlined && finish != Finish.Glow)
        {
            Outline(mask);
        }

        Matrix3x2.Invert(Snapped, out var toLocal);
        foreach (var (x, y) in mask.Inside)
        {
            var tone = Shading.Tone(mask, x, y, Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toLocal), finish);
            lastTones[(x, y)] = tone;
            raster[x, y] = lastRamp[tone];
        }
    }

    /// <summary>Another material set into the last part, lit as that is: a belt, a stripe, a pale belly.</summary>
    public void Inlay(Shape shape, Ramp ramp) => Retone(shape, Toned(ramp), 0);

    /// <summary>A darker line on the last part: a fold, a muscle, a crack.</summary>
    public void Crease(Shape line, float width = 1) => Retone(line.Stroked(width), lastRamp, -1);

    /// <summary>A lighter line on the last part.</summary>
    public void Gleam(Shape line, float width = 1) => Retone(line.Stroked(width), lastRamp, 1);

    /// <summary>One colour, which may be translucent, with no shading or outline.</summary>
    public void Fill(Shape shape, Color32 color)
    {
        foreach (var (x, y) in Covered(shape))
        {
            raster.Blend(x, y, color);
        }
    }

    public void Line(Shape line, Color32 color, float width = 1) => Fill(line.Stroked(width), color);

    /// <summary>
    /// Pixels placed by hand, for eyes and teeth. They follow the joint but stay upright, and so stay crisp. Rows are
    /// parted by '/'; a digit picks a colour and anything else is skipped.
    /// </summary>
    public void Dots(float left, float top, string rows, params Color32[] colors)
    {
        var lines = rows.Split('/');
        var half = new Vector2(lines[0].Length, lines.Length) / 2;
        var corner = Vector2.Round(Vector2.Transform(new Vector2(left, top) + half, Snapped) - half);
        foreach (var (y, line) in IsLifted ? [] : lines.Index())
        {
            foreach (var (x, mark) in line.Index().Where(each => char.IsDigit(each.Item)))
            {
                raster.Blend((int)corner.X + x, (int)corner.Y + y, colors[mark - '0']);
            }
        }
    }

    private IEnumerable<(int X, int Y)> Covered(Shape shape) => IsLifted ? [] : shape.Rasterize(Snapped).Inside;

    private void Retone(Shape shape, Ramp ramp, int shift)
    {
        foreach (var pixel in Covered(shape).Where(lastTones.ContainsKey))
        {
            raster[pixel.X, pixel.Y] = ramp[lastTones[pixel] + shift];
        }
    }

    /// <summary>Ink against the open air; within the figure a softer line, so that it reads as one body.</summary>
    private void Outline(Mask mask)
    {
        foreach (var (x, y) in mask.Rim)
        {
            var under = raster[x, y];
            var inner = mask[x, y + 1] ? lastRamp.Deep : lastRamp.Deep.Mix(Palette.Ink, 0.5f);
            raster[x, y] = under.A == 0 || under == Palette.Ink ? Palette.Ink : inner;
            if (mask[x, y - 1] && raster.IsPainted(x, y + 1))
            {
                raster[x, y + 1] = raster[x, y + 1].Mix(Palette.Ink, CastShadow);
            }
        }
    }
}
