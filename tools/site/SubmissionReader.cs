using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Skarnholt.Site;

/// <summary>Reads a posted form. It shares no code with the game, and so checks what the game sends.</summary>
internal static class SubmissionReader
{
    /// <returns>Null if a field is missing.</returns>
    public static Submission? Read(string body, string key, string iv)
    {
        var form = HttpUtility.ParseQueryString(body);
        return form["entry.384390114"] is { } email
            && form["entry.262416040"] is { } contest
            && form["entry.700439882"] is { } time
                ? new Submission(email, contest, Decipher(time, key, iv))
                : null;
    }

    private static int? Decipher(string time, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        try
        {
            var digits = aes.DecryptCbc(Convert.FromBase64String(time), Encoding.ASCII.GetBytes(iv));
            return int.TryParse(digits, out var milliseconds) ? milliseconds : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
