namespace Skarnholt.Engine;

/// <summary>A scene's own map of tiles, one unit each, with cell centres on the world's whole units.</summary>
public sealed class TileGrid : Renderer
{
    private readonly Dictionary<(int X, int Y), GridTile> tiles = [];

    /// <summary>The cells that hold a tile, in no order.</summary>
    public IReadOnlyCollection<(int X, int Y)> Cells => tiles.Keys;

    public override Rect? Bounds => tiles.Count == 0 ? null : new Rect(-1e6f, -1e6f, 2e6f, 2e6f);

    public GridTile? TileAt(int x, int y) => tiles.GetValueOrDefault((x, y));

    /// <param name="tile">Null empties the cell.</param>
    public void SetTile(int x, int y, GridTile? tile)
    {
        if (tile is null)
        {
            tiles.Remove((x, y));
        }
        else
        {
            tiles[(x, y)] = tile;
        }
    }

    protected internal override void Draw(DrawList list, Rect view)
    {
        for (var y = Maths.RoundToInt(view.Min.Y); y <= Maths.RoundToInt(view.Max.Y); y++)
        {
            for (var x = Maths.RoundToInt(view.Min.X); x <= Maths.RoundToInt(view.Max.X); x++)
            {
                if (TileAt(x, y)?.Shown is { } sprite)
                {
                    var cell = new Vector2(x, y);
                    var corners = Corners.Of(cell + sprite.Bounds.Min, cell + sprite.Bounds.Max, Matrix4x4.Identity);
                    list.Add(corners, sprite.Texture, sprite.Region, Color32.White, Material);
                }
            }
        }
    }
}
