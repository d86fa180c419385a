namespace Skarnholt.Desktop.Tests;

public sealed class CushionTests
{
    [Fact]
    public void EachDrySpellWidensTheBufferUntilItsMost()
    {
        var cushion = new Cushion();
        var sizes = new List<(bool, int)>();
        for (var spell = 0; spell < 4; spell++)
        {
            sizes.Add((cushion.RanDry(), cushion.Milliseconds));
        }

        Assert.Equal([(true, 150), (true, 300), (false, 300), (false, 300)], sizes);
    }
}
