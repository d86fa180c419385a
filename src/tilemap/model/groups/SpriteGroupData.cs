namespace Tesselvane;

/// <summary>A set of stamp groups.</summary>
public sealed class SpriteGroupData(List<SpriteGroup> spriteGroups)
{
    public readonly List<SpriteGroup> spriteGroups = spriteGroups;

    /// <summary>Kept for the editor.</summary>
    public int selectedGroup;

    public SpriteGroupData() : this([])
    {
    }
}
