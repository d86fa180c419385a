namespace Tesselvane;

/// <summary>A level editor's light presets, and the one it has selected.</summary>
public sealed class LightGroupData(List<LightGroup> lightGroups)
{
    public LightGroupData()
        : this([])
    {
    }

    public List<LightGroup> lightGroups { get; } = lightGroups;

    public int selectedGroup { get; set; }
}
