namespace Tesselvane;

/// <summary>A set of random groups: lists of tiles from which edits draw by chance.</summary>
public sealed class RandomGroupData(List<List<TileInfo>> randomGroups)
{
    public readonly List<List<TileInfo>> randomGroups = randomGroups;

    /// <summary>Kept for the editor.</summary>
    public int selectedGroup;

    public RandomGroupData() : this([])
    {
    }
}
