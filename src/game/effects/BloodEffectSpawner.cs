namespace Skarnholt.Game;

/// <summary>Leaves a copy of an effect at every tile of a grid.</summary>
public sealed class BloodEffectSpawner : Component
{
    public TileGrid? tilemap { get; init; }

    public Template? effect { get; init; }

    protected override void WhenStarted()
    {
        foreach (var (x, y) in tilemap?.Cells ?? [])
        {
            effect?.Spawn(new Vector3(x + 0.5f, y, 0));
        }
    }
}
