namespace Tesselvane;

/// <summary>A set of terrain groups.</summary>
public sealed class TerrainGroupData(List<TerrainGroup> terrainGroups)
{
    public readonly List<TerrainGroup> terrainGroups = terrainGroups;

    /// <summary>Kept for the editor.</summary>
    public int selectedGroup;

    public TerrainGroupData() : this([])
    {
    }
}
