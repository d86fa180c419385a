using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Skarnholt.Game;

/// <summary>
/// The cipher that contest times are stored and posted in: AES-256-CBC as Base64, with the key and vector that the
/// contest's site holds too. Every player has that key, so it keeps times from casual editing and proves nothing.
/// </summary>
public static class Encryption
{
    public const int KeyLength = 32;
    public const int IvLength = 16;

    private static byte[] Iv => Encoding.ASCII.GetBytes(ServiceSettings.Current.ScoreCipherIv);

    public static string GetEncryption(int milliseconds) =>
        GetEncryption(milliseconds.ToString(CultureInfo.InvariantCulture));

    public static string GetEncryption(string message)
    {
        Log.Info("Encrypting:" + message);
        using var cipher = NewCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.ASCII.GetBytes(message), Iv));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is cut short, or was enciphered with another key.</exception>
    public static string GenerateDecryption(string textToDecrypt)
    {
        Log.Info("decrypting: " + textToDecrypt);
        using var cipher = NewCipher();
        return Encoding.ASCII.GetString(cipher.DecryptCbc(Convert.FromBase64String(textToDecrypt), Iv));
    }

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(ServiceSettings.Current.ScoreCipherKey);
        return cipher;
    }
}
