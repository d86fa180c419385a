using System.Text.RegularExpressions;

namespace Skarnholt.Game;

/// <summary>Tells whether a text looks like an e-mail address.</summary>
public static class EmailValidator
{
    public const string MatchEmailPattern = "^" + Mailbox + "@(" + NumericHost + "|" + NamedHost + ")$";

    private const string Mailbox = @"(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))";
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    private const string NumericHost = $@"({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}";
    private const string NamedHost = @"([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4}";

    // Backtracking would take twice as long for each further label of a host, and "$" lets a last line break pass.
    private static readonly Regex WholeAddress = new(MatchEmailPattern + @"\z", RegexOptions.NonBacktracking);

    public static bool ValidateEmail(string? email) => email is not null && WholeAddress.IsMatch(email);
}
