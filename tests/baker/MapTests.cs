/*
 * Checks how text becomes a map: stretches are joined side by side, slope signs become slabs,
 * mistakes are reported, and signs are laid out as tiles and pieces. Rows count upward, and the
 * last line of text stands in row 2 with copies of it below, which is why the line above it is
 * read at row 3.
 */
namespace Skarnholt.Baker.Tests;

public sealed class MapTests
{
    [Fact]
    public void StretchesJoinAtTheirLastLinesAndGoOnDownwardAndUpward()
    {
        // One is three columns wide by its longest line and Two is one, which makes four. Shorter
        // lines are filled out with '.', and the column that starts with '%' reads '#' in the top
        // row.
        var map = new MapText("Test", "\n[One]\n%\n.@\n#~.\n[Two]\n=\n#");

        Assert.Equal(4, map.Width);
        Assert.Equal("#~.#", Row(map, 0));
        Assert.Equal("#~.#", Row(map, 2));
        Assert.Equal(".@.=", Row(map, 3));
        Assert.Equal("#...", Row(map, map.Height - 1));
    }

    [Fact]
    public void TwoSlopeSignsMakeOneGentleSlope()
    {
        var ground = Relief.GroundOf(new MapText("Test", "\n[Hills]\n.//#\\./#\\\\.\n###########"));

        Assert.Equal(
            [Slab.UpLow, Slab.UpHigh, Slab.Full, Slab.Down, Slab.Air, Slab.Up, Slab.Full, Slab.DownHigh, Slab.DownLow],
            Enumerable.Range(1, 9).Select(x => ground[x, 3]));
    }

    /// <summary>
    /// Columns count from 0 across the joined stretches: One takes 0 and 1, so the '?' that is
    /// second in Two stands in column 3.
    /// </summary>
    [Theory]
    [InlineData("\n[One]\n##\n[Two]\n.?\n##", "the legend lacks '?', which stands in column 3")]
    [InlineData("prebiult MidgardTiles\n[One]\n#", "cannot read \"prebiult MidgardTiles\"")]
    [InlineData("L = light 406040\n[One]\n#", "cannot read \"L = light 406040\"")]
    [InlineData("prebuilt MidgardTiles\nL = light 406040 5\n[One]\nL", "only a tile level can have lights")]
    [InlineData("ambient 909090\nL = light 406040 5\n[One]\n#", "an ambient colour needs at least one light")]
    public void AMistakeIsNamedWithItsMap(string text, string complaint) =>
        Assert.Equal("Test: " + complaint, Assert.Throws<FormatException>(() => new MapText("Test", text)).Message);

    [Fact]
    public void EverySolidCellGetsItsOutlineAndOnlyTheLiquidsSurfaceKills()
    {
        var tiles = new TileSet(new MidgardTiles());
        var layout = new Layout(new MapText("Test", "w = Enemies.Wolf maxHP=2.5\n[Pond]\nw/#.\n###~"), tiles);

        var solid = layout.Tiles.Where(cell => tiles.Tiles[cell.Number].Outline.Length > 0).ToList();
        // Three '#' in each of rows 0 to 2 make nine; the slope and the '#' beside it in row 3
        // make eleven.
        Assert.Equal(11, solid.Count);
        Assert.Equal([(1, 3)], solid.Where(cell => cell.Layer == MapLayer.Slopes).Select(cell => (cell.X, cell.Y)));
        Assert.Equal(
            [
                (new Piece("Enemies.Wolf", """{"keys":["maxHP"],"values":[2.5]}"""), 0, 3),
                (new Piece("Triggers.Drowning"), 3, 2),
            ],
            layout.Pieces);
    }

    private static string Row(MapText map, int y) =>
        string.Concat(Enumerable.Range(0, map.Width).Select(x => map[x, y]));
}
