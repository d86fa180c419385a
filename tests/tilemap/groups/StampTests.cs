/*
 * Checks CopyGroupToPosition, which stamps a ready-made block of tiles onto a layer, shifted by an
 * offset of zero or less and clipped at the map's edges. The constructor installs one set of two
 * stamps, 4 by 3 and 12 by 1, whose tiles count up from 0.
 */
namespace Tesselvane.Tests;

public sealed class StampTests : SmallLevelTest
{
    private readonly MapData stamp = NumberedBlock(4, 3);

    public StampTests() => Tile.InstallGroups([[stamp, NumberedBlock(12, 1)]], null, null);

    /// <summary>
    /// The stamp's lower left cell lands on position plus offset. In the second case that is (-2,
    /// -1), so the stamp's cell (2, 1), tile 1 * 4 + 2 = 6, comes to the map's origin. The last two
    /// cases miss the map altogether.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, -1, -1, ". 8 9 10 11 / . 4 5 6 7 / . 0 1 2 3 / .")]
    [InlineData(0, 0, 0, -2, -1, "10 11 / 6 7")]
    [InlineData(0, 7, 7, -1, 0, ". . . . . . 0 1 / . / . / . / . / . / . / .")]
    [InlineData(1, 0, 0, -2, 0, "2 3 4 5 6 7 8 9")]
    [InlineData(0, 1, 1, -9, -9, "")]
    [InlineData(0, 1, 1, -9, 0, "")]
    public void AStampIsClippedToTheMap(int group, int x, int y, int offsetX, int offsetY, string expected)
    {
        Tile.CopyGroupToPosition(new Int2(x, y), new Int2(offsetX, offsetY), 1, 0, group);

        Assert.Equal(("", expected), (Picture(0), Picture(1)));
    }

    [Fact]
    public void AStampReplacesWholeCellsButBringsNoRecordsOrMaterials()
    {
        // Edits the stamp after its installation, so the expected picture holds only if the
        // installed group is this same object. The empty cell must erase the 30 below it.
        stamp.SetTile(Int2.zero, 0, -1);
        stamp.SetTile(Int2.one, 0, SolidTile, 4, 90, true, 9, Flip.X);
        stamp.SetHasProperty(Int2.one, true);
        stamp.SetupMaterialIDs();
        Tile.SetTile(Int2.zero, 0, 30);

        Tile.CopyGroupToPosition(Int2.zero, 0, 0);

        Assert.Equal("8 9 10 11 / 4 1 6 7 / . 1 2 3", Picture());
        Assert.Equal((90f, Flip.X, 9), (Tile.GetRotation(Int2.one), Tile.GetFlip(Int2.one), Tile.GetTrigger(Int2.one)));
        Assert.Equal(4, ShownAt(1, 1)!.Order);
        Assert.True(HasColliderShapes());
        Assert.False(Tile.HasProperty(Int2.one));
        Assert.Null(Tile.GetMapBlock(Int2.zero, Int2.one)!.materialIDs);
    }

    [Fact]
    public void BadGroupsAndOffsetsAreRefused()
    {
        AssertRefused("CopyGroupToPosition: offset is (1, 0) but offset.x and offset.y must be <= 0",
            () => Tile.CopyGroupToPosition(Int2.zero, Int2.right, 0, 0));
        AssertRefused("Group set \"1\" out of range (group sets are 0 to 0)",
            () => Tile.CopyGroupToPosition(Int2.zero, 1, 0));
        AssertRefused("Group number \"2\" out of range for group set 0 (group numbers are 0 to 1)",
            () => Assert.Equal(Int2.zero, Tile.GetGroupSize(0, 2)));
        Assert.Equal("", Picture());

        Relaunch();
        AssertRefused("No groups found", () => Tile.GetGroupSize(0, 0));
    }
}
