/*
 * Draws the chosen maps from their layouts and saves each as a PNG. WriteAll goes through
 * Campaign.Worlds, so the whole campaign is worked out even when one map is named. Draw stamps
 * tiles and pieces into one wide picture, using LookOf to find an image or a dot for each
 * template, and InStrips then cuts that picture into strips stacked from top to bottom.
 */
namespace Skarnholt.Baker;

/// <summary>A map drawn whole, with its props and enemies, for its author to look at.</summary>
internal static class Overview
{
    private const int Size = Terrain.TileSize;
    private const int CellsInAStrip = 110;
    private const int DotRadius = 13;
    private const int TriggerDotRadius = 4;

    private static readonly Color32 Sky = Pigment.Hex(0x7888a8);

    /// <param name="names">Maps; none for all.</param>
    public static void WriteAll(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        foreach (var world in Campaign.Worlds)
        {
            foreach (var layout in world.Layouts.Where(layout => names.Length == 0 || names.Contains(layout.Map.Name)))
            {
                var picture = InStrips(Draw(layout, world.Tiles));
                File.WriteAllBytes(Path.Combine(folder, layout.Map.Name + ".png"), Png.Encode(picture));
            }
        }
    }

    public static Raster Draw(Layout layout, TileSet tiles)
    {
        var picture = new Raster(layout.Map.Width * Size, layout.Map.Height * Size);
        void DrawTiles(Func<MapLayer, bool> wanted)
        {
            var cells = layout.Tiles.Where(cell => wanted(cell.Layer)).OrderBy(cell => cell.Layer);
            foreach (var (_, x, y, number) in cells)
            {
                // Map rows count upwards and picture rows downwards, so row 0 lands at the bottom.
                picture.Stamp(tiles.Tiles[number].Raster, x * Size, picture.Height - (y + 1) * Size);
            }
        }

        DrawTiles(layer => layer == MapLayer.Walls);
        var looks = layout.Pieces.Select(placed => placed.Piece.Template).Distinct().ToDictionary(name => name, LookOf);
        // Tall pieces are stamped first, so that they do not hide smaller ones in front of them.
        var tallestFirst = layout.Pieces.OrderByDescending(placed => looks[placed.Piece.Template].Raster.Height);
        foreach (var (piece, x, y) in tallestFirst)
        {
            picture.Stamp(looks[piece.Template], x * Size + Size / 2, picture.Height - y * Size);
        }

        // These tiles come after the pieces and cover them where they overlap. Markers are left
        // out because their numbers do not point into the tile set.
        DrawTiles(layer => layer is not (MapLayer.Walls or MapLayer.Markers));
        return picture;
    }

    /// <summary>
    /// The baker cannot run the game's templates, so it goes by their names; what it does not know is a dot.
    /// </summary>
    private static Drawing LookOf(string template)
    {
        var words = template.TrimEnd(')').Split('.');
        Sheet? Named(string name) => Recipe.All.OfType<Sheet>().FirstOrDefault(sheet => sheet.Name == name);
        // For "() => Props.Standing(Art.Sheet.Entry)" the last two words are Sheet and Entry. A
        // sheet named like the last word wins and gives its first entry; otherwise the word before
        // it names the sheet, and the last word the entry.
        var entry = Named(words[^1])?.Draw().First()
            ?? Named(words[^2])?.Draw().FirstOrDefault(each => each.Name == words[^1]);
        var dot = words[^1].Contains("stone", StringComparison.OrdinalIgnoreCase) ? Palette.Rune
            : words[^1] == "Mead" ? Palette.Gold
            : Palette.Red;
        var radius = words[0] == "Triggers" ? TriggerDotRadius : DotRadius;
        return entry?.Drawings[0] ?? Pen.Draw(Size, pen => pen.Part(Shape.Disc(0, -Size / 2, radius), dot));
    }

    private static Raster InStrips(Raster map)
    {
        const int stripWidth = CellsInAStrip * Size;
        var top = Math.Max(0, map.PaintedBounds().Top - Size);
        // The division rounds up: 250 cells need 3 strips of 110, while exactly 110 cells need 1.
        var (strips, stripHeight) = ((map.Width - 1) / stripWidth + 1, map.Height - top);
        return new Raster(stripWidth, strips * stripHeight, (x, y) =>
            map[y / stripHeight * stripWidth + x, top + y % stripHeight].Over(Sky));
    }
}
