namespace Skarnholt.Game;

/// <summary>Opens or closes a column in the scene's tile grids, and moves what stands on them along.</summary>
public sealed class GridTools : Component
{
    /// <summary>The grids that the last operation worked on.</summary>
    public List<TileGrid> maps { get; private set; } = [];

    /// <summary>Marks the column.</summary>
    public SceneObject? separator { get; set; }

    /// <summary>Opens an empty column to the right of the separator.</summary>
    public void SeparateWorld() => Shift(1);

    /// <summary>Closes the separator's column. A tile in it stays unless another is moved over it.</summary>
    public void ContractWorld() => Shift(-1);

    protected override void EachLateFrame()
    {
        if (separator.IfAlive()?.Placement is { Position: var at } marker)
        {
            marker.Position = new Vector3(MathF.Floor(at.X), MathF.Floor(at.Y), MathF.Floor(at.Z));
        }
    }

    private static void ShiftTiles(TileGrid map, int column, int step)
    {
        // The leading tiles go first, so that none lands on one that has yet to move.
        var cells = map.Cells.Where(cell => cell is { X: >= 0, Y: >= 0 } && cell.X > column);
        foreach (var (x, y) in cells.OrderByDescending(cell => cell.X * step).ToList())
        {
            map.SetTile(x + step, y, map.TileAt(x, y));
            map.SetTile(x, y, null);
        }
    }

    private static bool MovesWithTiles(Component component) =>
        component is CharacterMovement or AITurnTrigger or AIJumpTrigger or Barrel or Runestone or WinZone;

    private void Shift(int step)
    {
        var marker = separator.IfAlive() ?? throw new InvalidOperationException("No separator marks a column");
        var column = (int)marker.Placement.Position.X;
        maps = Find.All<TileGrid>();
        Log.Info("separate");
        maps.ForEach(map => ShiftTiles(map, column, step));

        var pieces = Find.All<Component>().Where(MovesWithTiles).Select(piece => piece.Placement).Distinct();
        foreach (var piece in pieces.Where(piece => piece.Position.X >= column).ToList())
        {
            piece.Position += new Vector3(step, 0, 0);
        }
    }
}
