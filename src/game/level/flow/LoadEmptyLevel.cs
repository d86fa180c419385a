namespace Skarnholt.Game;

/// <summary>Clears away the last tile level, whose layers and colliders outlive their scene.</summary>
public sealed class LoadEmptyLevel : Component
{
    public DataAsset? emptyLevel { get; set; }

    protected override void WhenCreated()
    {
        if (emptyLevel is null)
        {
            return;
        }

        Log.Info("loading empty level...");
        Tile.SetCamera();
        Tile.LoadLevel(emptyLevel);
        Log.Info("empty level loaded.");
    }
}
