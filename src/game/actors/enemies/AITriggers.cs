/*
 * Looks up the tile under an entering collider and, by the tile's name, raises Jump or Turn on the
 * collider's dispatcher. The grid is fetched in WhenStarted, which also logs the markers around
 * its origin.
 */
namespace Skarnholt.Game;

/// <summary>On a grid of marker tiles with a trigger collider: the tile under an entering enemy steers it.</summary>
public sealed class AITriggers : Component
{
    public const string JumpTile = "JumpTile";
    public const string TurnTile = "TurnTile";

    private const int ListedReach = 100;

    private TileGrid map = null!;

    protected override void WhenStarted()
    {
        Log.Info("start");
        map = Require<TileGrid>();
        ListMarkers();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        var position = other.Placement.Position;
        // The rounded position serves as the cell, so (2.7, -1.2) looks up (3, -1). This presumes
        // cells one unit wide, counted from the world's origin.
        var (x, y) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Y));
        Log.Info($"({x}, {y}, 0)");
        if (map.TileAt(x, y)?.Name is not { } marker)
        {
            return;
        }

        Log.Info(marker);
        if (marker is JumpTile or TurnTile)
        {
            other.Get<AIDispatcher>()?.CommandRequested.Raise(marker == JumpTile ? Command.Jump : Command.Turn);
        }
    }

    private void ListMarkers()
    {
        // Serves the log alone, covering -100 to 99 both ways; markers farther out still steer.
        for (var x = -ListedReach; x < ListedReach; x++)
        {
            for (var y = -ListedReach; y < ListedReach; y++)
            {
                if (map.TileAt(x, y)?.Name is { } marker)
                {
                    Log.Info(marker);
                    Log.Info($"{x} {y}");
                }
            }
        }
    }
}
