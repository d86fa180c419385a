/*
 * Compares the cipher for stored times with results of the openssl tool, under a fixed key and IV
 * that the constructor sets, so equal text gives equal cipher text.
 */
namespace Skarnholt.Game.Tests;

public sealed class EncryptionTests : EngineTest
{
    // Each cipher text comes from:
    //   printf %s TEXT | openssl enc -aes-256-cbc -a -iv 4142434445464748494a4b4c4d4e4f50 \
    //     -K 303132333435363738396162636465666768696a6b6c6d6e6f70717273747576
    public EncryptionTests() => ServiceSettings.Current =
        new() { ScoreCipherKey = "0123456789abcdefghijklmnopqrstuv", ScoreCipherIv = "ABCDEFGHIJKLMNOP" };

    /// <summary>
    /// A number is enciphered as its decimal digits, with the sign if negative.
    /// </summary>
    [Theory]
    [InlineData(61234, "kNm292qL1YqREkG6zasnsQ==")]
    [InlineData(int.MaxValue, "h772r3w3U4yWqUlJja1dLQ==")]
    [InlineData(-1, "RcJ8hLZ+ohVcPq1/EfDEWA==")]
    public void ATimeIsEncipheredAsOpensslDoesIt(int milliseconds, string cipherText)
    {
        Assert.Equal(cipherText, Encryption.GetEncryption(milliseconds));
        Assert.Equal($"{milliseconds}", Encryption.GenerateDecryption(cipherText));
    }

    /// <summary>
    /// Sixteen characters fill one block exactly, so padding adds a second: 32 bytes, or 44
    /// characters of Base64.
    /// </summary>
    [Theory]
    [InlineData("sixteen letters!", "4WKWv9XBT/BoLJI3AIvZmYV4v6IzdMvOmzwPoT/G1aM=")]
    [InlineData("Skål", "oVvlFmq9+IE3h6ELsL7L9g==")] // as "Sk?l"
    public void AMessageIsEncipheredAsPaddedASCII(string message, string cipherText) =>
        Assert.Equal(cipherText, Encryption.GetEncryption(message));
}
