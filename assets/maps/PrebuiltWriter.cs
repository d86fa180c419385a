/*
 * Packs a layout into bytes: a count and five numbers for each tile, then a count and each piece's
 * template number, cell and parameters. Nothing marks the end of a list, so a reader must go by
 * the counts and this order.
 */
using Tesselvane;

namespace Skarnholt.Baker;

/// <summary>Writes what a pre-built scene is made from: its tiles, then its pieces.</summary>
internal static class PrebuiltWriter
{
    public static byte[] Write(Layout layout, Func<MapLayer, int, TileInfo> tileOf, List<string> templates)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        void Numbers(params int[] numbers) => Array.ForEach(numbers, writer.Write7BitEncodedInt);

        Numbers(layout.Tiles.Count);
        foreach (var (layer, x, y, number) in layout.Tiles)
        {
            var tile = tileOf(layer, number);
            Numbers((int)layer, x, y, tile.set, tile.tile);
        }

        Numbers(layout.Pieces.Count);
        foreach (var (piece, x, y) in layout.Pieces)
        {
            // The template is stored as its position in the list that CampaignHandles writes out
            // as Templates.
            Numbers(templates.IndexOf(piece.Template), x, y);
            writer.Write(piece.Parameters);
        }

        return bytes.ToArray();
    }
}
