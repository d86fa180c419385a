/*
 * Places lights in a dark level and compares the colours of single cells with fixed numbers, for
 * fading, ambient light and shadows. The red channel alone carries the result, because the styles
 * are pure red.
 */
using static Skarnholt.Testing.Primaries;

namespace Tesselvane.Tests;

public sealed class LightComputationTests : LightTest
{
    private static readonly Int2 Centre = new(4, 4);

    /// <summary>
    /// A box of size 5 fades over two cells, so one step away gives 255 / 2 = 127. An even box is
    /// centred half a cell up on each axis: in size 6, offset (1, 1) is 0.5 away and keeps three
    /// quarters, 191, while (-1, 0) is 1.5 away and keeps one quarter, 63.
    /// </summary>
    [Theory]
    [InlineData(LightStyle.Box, 5, 0, 0, 255)]
    [InlineData(LightStyle.Box, 5, 1, 0, 127)]
    [InlineData(LightStyle.Box, 5, -1, 1, 127)]
    [InlineData(LightStyle.Box, 5, 2, 2, 0)]
    [InlineData(LightStyle.Box, 6, 1, 1, 191)]
    [InlineData(LightStyle.Box, 6, -1, 0, 63)]
    [InlineData(LightStyle.Box, 1, 0, 0, 255)]
    [InlineData(LightStyle.Radial, 5, 1, 1, 153)]
    [InlineData(LightStyle.Radial, 6, 1, 1, 153)]
    [InlineData(LightStyle.Radial, 5, 2, 1, 0)]
    [InlineData(LightStyle.Radial, 2, 0, 0, 255)]
    public void LightFadesWithDistance(LightStyle style, int size, int dx, int dy, int red)
    {
        DarkLevel(9, 9);
        Tile.SetLight(Centre, Tile.AddLightStyle(Style(style, size)));
        Assert.Equal(new Color32((byte)red, 0, 0), Map.GetColor(Centre + new Int2(dx, dy)));
    }

    [Fact]
    public void TheRimOfAnEvenBoxDarkens_AndTheCornersOfAnEllipseDoNot()
    {
        DarkLevel(20, 9);
        Tile.SetAmbient(new Color32(200, 0, 0));
        Tile.SetLight(Centre, Tile.AddLightStyle(Style(LightStyle.Box, 4)));
        Tile.SetLight(new Int2(14, 4), Tile.AddLightStyle(Style(LightStyle.Radial, 5)));

        // The centre lies at x = 4.5. The inner cells add 127 to 200 and stop at 255, while the
        // rim at distance 1.5 goes below zero and takes 127.5 away, leaving 72.
        Assert.Equal([200, 72, 255, 255, 72, 200], Enumerable.Range(2, 6).Select(x => RedAt(x, 4)));
        Assert.Equal(200, RedAt(16, 6));
    }

    [Fact]
    public void AColliderIsLitAndCastsAWideningShadow_WhichRadiositySoftens()
    {
        DarkLevel(7, 7);
        Map.SetCollider(new Int2(2, 3), true);
        // Inner and outer strength are both 1, so there is no fading and each dark cell is due to
        // the shadow.
        Tile.SetLight(new Int2(0, 3), Tile.AddLightStyle(Style(LightStyle.Box, 13, 1f, ShadowType.Fast)));
        Assert.Equal("###....", Row(3));
        Assert.Equal("####...", Row(4));
        Assert.Equal("######.", Row(5));

        Tile.UseRadiosity(true);
        Assert.Equal("###+...", Row(3));
        Assert.Equal("####++.", Row(4));

        static string Row(int y) => string.Concat(
            Enumerable.Range(0, 7).Select(x => RedAt(x, y) switch { 255 => '#', 153 => '+', 0 => '.', _ => '?' }));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void ShadowsFollowTheMapOnlyWhenRefreshed(int dx, int dy)
    {
        DarkLevel(9, 9);
        var step = new Int2(dx, dy);
        Tile.SetLight(Centre, Tile.AddLightStyle(Style(LightStyle.Box, 8, 1f, ShadowType.Fast)));
        Map.SetCollider(Centre + step, true);
        // Setting the intensity does not look at colliders again, so the cell behind the new wall
        // stays lit until RefreshLight.
        Tile.SetLight(Centre, 1f);
        Assert.Equal(Red, Map.GetColor(Centre + step * 2));

        Tile.RefreshLight(Centre);
        Assert.Equal(Black, Map.GetColor(Centre + step * 2));
        Assert.Equal(Red, Map.GetColor(Centre - step * 2));

        Tile.MoveLight(Centre, Centre + step);
        // The light now stands inside the wall and lights nothing, not even its own cell.
        Assert.All(AllColors(), color => Assert.Equal(Black, color));
    }
}
