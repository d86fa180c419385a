/*
 * Checks unpacking by a hand-made stream, and by length for packed zeros.
 */
namespace Tesselvane.Tests;

public class LzfTests
{
    /// <summary>
    /// Control byte 1 copies 1 + 1 = 2 literals; 3 &lt;&lt; 5 then copies 3 + 2 = 5 bytes from two
    /// back, overlapping its own output.
    /// </summary>
    [Fact]
    public void AHandMadeStreamOfLiteralsAndABackReferenceIsRead() =>
        Assert.Equal("abababa"u8.ToArray(), Lzf.Decompress([1, (byte)'a', (byte)'b', 3 << 5, 1]));

    [Theory]
    [InlineData(1)]
    [InlineData(20_000_000)]
    public void TheBufferGrowsToWhateverIsNeeded(int length) =>
        Assert.Equal(length, Lzf.Decompress(Lzf.Compress(new byte[length])).Length);
}
