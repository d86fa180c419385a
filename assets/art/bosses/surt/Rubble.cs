/*
 * Turns one finished drawing into a series in which its stone falls apart. Collapse assigns each
 * opaque pixel to a lump once, then moves all pixels by their lump's Fall in every frame, so the
 * lumps stay whole.
 */
namespace Skarnholt.Baker;

/// <summary>Breaks a figure of stone into lumps that fall into a heap.</summary>
internal static class Rubble
{
    private const float LumpSize = 17;
    private const float HeapShare = 0.24f;
    private const float Gravity = 620;
    private const int Margin = 40;

    public static IEnumerable<Drawing> Collapse(Drawing figure, int frames)
    {
        var whole = figure.Raster;
        var pixels = Enumerable.Range(0, whole.Pixels.Length)
            .Where(index => whole.Pixels[index].A > 0)
            .Select(index => (
                Place: new Vector2(index % whole.Width, index / whole.Width) - figure.Pivot,
                Color: whole.Pixels[index]))
            .Select(pixel => (pixel.Place, pixel.Color, Lump: Noise.Cells(pixel.Place / LumpSize)))
            .ToList();

        return Enumerable.Range(1, frames).Select(frame =>
        {
            var pivot = figure.Pivot + new Vector2(Margin, 0);
            // The margin on both sides leaves room for the sideways drift, and the pivot shifts
            // along with it.
            var raster = new Raster(whole.Width + 2 * Margin, (int)pivot.Y + 2);
            foreach (var (place, color, lump) in pixels)
            {
                var at = pivot + place + Vector2.Round(Fall(lump, (float)frame / frames));
                raster[(int)at.X, (int)at.Y] = lump.ToEdge < 0.05f ? Palette.Ink : color;
            }

            return new Drawing(raster, pivot).Trimmed();
        });
    }

    private static Vector2 Fall(Noise.Cell lump, float time)
    {
        // A height of at least 1 keeps the division by it below valid.
        var (aside, height) = (lump.Center.X * LumpSize, Math.Max(-lump.Center.Y * LumpSize, 1));
        // The heap is highest in the middle: a lump 100 up and 55 aside rests at 100 * 0.24 * 0.5
        // = 12, so it drops 88.
        var rest = height * HeapShare * Math.Max(0, 1 - MathF.Abs(aside) / 110);
        // The lump's Id delays its start, so they do not all fall at once.
        var falling = Math.Max(0, time - lump.Id * 0.35f);
        var drop = Math.Min(Gravity * falling * falling, height - rest);
        return new Vector2((lump.Id * 7 % 1 - 0.5f) * Margin * drop / height, drop);
    }
}
