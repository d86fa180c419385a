namespace Skarnholt.Baker;

/// <summary>
/// How a world's ground looks, pixel by pixel. Its tile set is cut from that: one tile for each edge, corner, slope
/// and depth that the world's maps hold, in every place of the pattern.
/// </summary>
internal abstract class Terrain : Sheet
{
    public const int TileSize = 32;

    /// <summary>The pattern repeats after so many pixels; noise must be given periods that fit.</summary>
    public const int PeriodX = 8 * TileSize;

    /// <inheritdoc cref="PeriodX"/>
    public const int PeriodY = 4 * TileSize;

    public const int LiquidFrames = 8;

    public override bool FollowsMapsOrScores => true;

    public abstract Color32 Ground(GroundPixel pixel);

    /// <summary>The back wall of a cave or a hall.</summary>
    public abstract Color32 Wall(GroundPixel pixel);

    /// <summary>
    /// A one-way platform from x = <paramref name="left"/> to <paramref name="right"/>, walked on at y = 0.
    /// </summary>
    public abstract void Platform(Pen pen, int left, int right);

    /// <summary>Spikes that stand on y = 0, between x = -16 and 16.</summary>
    public abstract void Spikes(Pen pen, int variant);

    /// <summary>It repeats from one tile to the next. Below the surface tile y runs from 32 to 63.</summary>
    public abstract Color32 Liquid(int x, int y, float phase);

    public override IEnumerable<Entry> Draw() =>
        [Entry.List("Tiles", Campaign.TileSetOf(this).Tiles.Select(tile => Drawing.Centered(tile.Raster)))];

    /// <summary>Tiles mean little apart, so the contact sheet shows a small map made of them.</summary>
    public override IEnumerable<Entry> Showcase()
    {
        var tiles = new TileSet(this);
        var layout = new Layout(new MapText("Sampler", Sources.Text("terrain.sampler")), tiles);
        return [Entry.Still("Sampler", Drawing.Centered(Overview.Draw(layout, tiles)).Trimmed())];
    }
}
