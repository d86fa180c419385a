/*
 * Writes one enlarged PNG for each chosen sheet, for judging the art by eye. WriteAll picks sheets
 * and entries by name, CellsOf turns each entry into a strip of cells, and LayOut sets the strips
 * in rows like words in a text. The sheets run in parallel, each with its own page and file.
 */
namespace Skarnholt.Baker;

/// <summary>A sheet laid out to be looked at: each animation in a strip, its frames lined up on their pivots.</summary>
internal static class ContactSheet
{
    private const int ScreenWidth = 1920;
    private const int Gap = 3;
    private const int LargestZoom = 3;

    private static readonly Color32 Paper = Pigment.Hex(0x4a4a62);
    private static readonly Color32 Cell = Pigment.Hex(0x62627c);

    /// <param name="names">Sheets, or entries as <c>Sheet.Entry</c>; none for all.</param>
    public static void WriteAll(string folder, string[] names, int? zoom)
    {
        Directory.CreateDirectory(folder);
        var sheets = Recipe.All.OfType<Sheet>()
            .Where(sheet => names.Length == 0 || names.Any(name => name.Split('.')[0] == sheet.Name));
        Parallel.ForEach(sheets, sheet =>
        {
            // A bare sheet name outweighs its entries: Wolf together with Wolf.Run shows the whole
            // of Wolf.
            var whole = names.Length == 0 || names.Contains(sheet.Name);
            var entries = sheet.Showcase()
                .Where(entry => whole || names.Contains($"{sheet.Name}.{entry.Name}"))
                .ToList();
            File.WriteAllBytes(Path.Combine(folder, sheet.Name + ".png"), Png.Encode(LayOut(entries, zoom)));
        });
    }

    private static Raster LayOut(List<Entry> entries, int? wantedZoom)
    {
        var strips = entries.ConvertAll(CellsOf);
        var widest = strips.Max(strip => strip.Max(cell => cell.Width)) + 2 * Gap;
        // A widest of 700 gives zoom 2 and a page 960 wide, and the page is never narrower than
        // its widest cell, whatever zoom is asked for.
        var zoom = wantedZoom ?? Math.Clamp(ScreenWidth / widest, 1, LargestZoom);
        var width = Math.Max(widest, ScreenWidth / zoom);

        List<(Raster Cell, int X, int Y)> placed = [];
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var strip in strips)
        {
            var stripWidth = strip.Sum(cell => cell.Width + 1);
            foreach (var cell in strip)
            {
                // The first cell asks for room for the whole strip, later ones only for
                // themselves. A strip wider than the page therefore starts on a fresh row and
                // breaks between cells.
                if (x > Gap && x + (cell == strip[0] ? stripWidth : cell.Width) > width)
                {
                    (x, y) = (Gap, bottom + Gap);
                }

                placed.Add((cell, x, y));
                (x, bottom) = (x + cell.Width + 1, Math.Max(bottom, y + cell.Height));
            }

            x += 2 * Gap;
        }

        var page = new Raster(width, bottom + Gap, (_, _) => Paper);
        placed.ForEach(each => page.Stamp(each.Cell, each.X, each.Y));
        return page.Enlarged(zoom);
    }

    private static List<Raster> CellsOf(Entry entry) => entry.Kind switch
    {
        Entry.Form.Clip => LinedUp(entry.Drawings),
        Entry.Form.Clips => [.. entry.Drawings.Chunk(entry.ClipLength).SelectMany(LinedUp)],
        _ => [.. entry.Drawings.SelectMany(drawing => LinedUp([drawing]))],
    };

    private static List<Raster> LinedUp(Drawing[] frames)
    {
        // The cell takes the largest reach on either side of the pivot. Widths 10 and 14 with
        // pivots at 4 and 9 give 9 + 6 = 15, and the frames are stamped at 5 and 0.
        var before = frames.Select(frame => frame.Pivot).Aggregate(Vector2.Max);
        var after = frames
            .Select(frame => new Vector2(frame.Raster.Width, frame.Raster.Height) - frame.Pivot)
            .Aggregate(Vector2.Max);
        return [.. frames.Select(frame =>
        {
            var cell = new Raster((int)(before.X + after.X), (int)(before.Y + after.Y), (_, _) => Cell);
            cell.Stamp(frame.Raster, (int)(before.X - frame.Pivot.X), (int)(before.Y - frame.Pivot.Y));
            return cell;
        })];
    }
}
