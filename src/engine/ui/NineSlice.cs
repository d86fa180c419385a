/*
 * Walks the area row by row from its minimum corner, asking PieceAt on each axis which stretch of
 * the sprite to paint and where the next piece starts.
 */
namespace Skarnholt.Engine;

/// <summary>Draws a frame of any size from a sprite with a border.</summary>
internal static class NineSlice
{
    // A middle this narrow has no pattern to keep, and would take hundreds of quads to repeat.
    private const float NarrowestTile = 4;

    public static void Draw(in Brush brush, Sprite sprite, Rect area, Color32 tint)
    {
        for (var y = 0f; y < area.Height;)
        {
            var row = PieceAt(y, area.Height, sprite.Region.Height, sprite.Border);
            for (var x = 0f; x < area.Width;)
            {
                var column = PieceAt(x, area.Width, sprite.Region.Width, sprite.Border);
                var part = new Rect(column.Source, row.Source, column.SourceLength, row.SourceLength);
                var place = Rect.Between(area.Min + new Vector2(x, y), area.Min + new Vector2(column.End, row.End));
                brush.Paint(sprite, part, place, tint);
                x = column.End;
            }

            y = row.End;
        }
    }

    private static (float Source, float SourceLength, float End) PieceAt(
        float at, float length, float source, int border)
    {
        // Too short a length is shared by both edges: border 4 in length 6 gives 3 each.
        var edge = Math.Min(border, length / 2);
        if (at < edge)
        {
            return (0, edge, edge);
        }

        if (at >= length - edge)
        {
            return (source - edge, edge, length);
        }

        var tile = source - 2 * border;
        if (tile < NarrowestTile)
        {
            // Stretched once over the whole middle. A tile of 0 would leave the loops in Draw
            // standing still.
            return (border, tile, length - edge);
        }

        // With border 4, tile 8 and length 30, the pieces end at 12, 20 and 26, the last cut.
        var end = Math.Min(at + tile, length - edge);
        return (border, end - at, end);
    }
}
