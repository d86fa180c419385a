namespace Skarnholt.Engine;

/// <summary>What a cell of a <see cref="TileGrid"/> holds. All cells of one animated tile move in step.</summary>
public sealed record GridTile(string Name, Flipbook Look)
{
    public GridTile(Sprite sprite) : this(sprite.Name, new Flipbook([sprite], 1))
    {
    }

    internal Sprite Shown => Look.FrameAt(Clock.Time);
}
