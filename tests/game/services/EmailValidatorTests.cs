/*
 * Checks which texts EmailValidator accepts as an address, and that it refuses a long, nearly
 * valid host in reasonable time.
 */
namespace Skarnholt.Game.Tests;

public sealed class EmailValidatorTests
{
    /// <summary>
    /// The cases sit on the limits: 255 but not 256 in a numeric host, and four letters but not
    /// five in the last part. A trailing line break is refused too.
    /// </summary>
    [Theory]
    [InlineData("a@bb.se", true)]
    [InlineData("åsa.tors-dotter@hall.skarnholt.info", true)]
    [InlineData("ulf@255.0.19.249", true)]
    [InlineData("ulf@256.0.19.249", false)]
    [InlineData("1@bb.se", false)]
    [InlineData("ulf.bb.se", false)]
    [InlineData("ulf@b.se", false)]
    [InlineData("ulf@bb.s", false)]
    [InlineData("ulf@bb.north", false)]
    [InlineData("ulf@bb.se\n", false)]
    [InlineData(" ulf@bb.se", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ItKnowsAnAddress(string? text, bool isAddress) =>
        Assert.Equal(isAddress, EmailValidator.ValidateEmail(text));

    // A matcher that backtracks would never come back from this one.
    [Fact]
    public void AHostOfManyLabelsIsRefusedToo() =>
        Assert.False(EmailValidator.ValidateEmail("ulf@" + string.Concat(Enumerable.Repeat("abcde.", 40))));
}
