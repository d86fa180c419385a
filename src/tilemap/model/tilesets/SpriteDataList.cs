namespace Tesselvane;

/// <summary>One tile set. A tile's place in the list is its number in the running map.</summary>
public sealed class SpriteDataList
{
    public List<SpriteData> spriteList = [];
}
