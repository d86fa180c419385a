/*
 * Lays one JSON settings file over the settings gathered so far. ReadOver folds the root object's
 * members through With, which copies the record with one member replaced after a Rule has checked
 * the value. A file that cannot be read or parsed leaves the settings as they were, while a bad
 * value blanks only its own member. The names put in refused let ServiceSettings skip a second
 * warning about the same member.
 */
using System.Text;
using System.Text.Json;

namespace Skarnholt.Game;

/// <summary>Reads a file of <see cref="ServiceSettings"/>. Warnings name members and never quote values.</summary>
internal static class SettingsFile
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly Rule Address = new("an http or https address", WebRequest.IsWebAddress);

    private static readonly Rule Identifier = new(
        "made of letters, digits, dots, hyphens and underscores",
        text => text.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '.' or '-' or '_'));

    /// <param name="refused">Gets the name of each member whose value is refused.</param>
    public static ServiceSettings ReadOver(ServiceSettings settings, string path, ISet<string> refused)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
            // EnumerateObject throws InvalidOperationException if the root is not an object, for
            // example an array. Members are applied in file order, so the last of two with the
            // same name wins. Aggregate finishes before the document is disposed.
            return document.RootElement.EnumerateObject()
                .Aggregate(settings, (sofar, next) => With(sofar, next, path, refused));
        }
        catch (JsonException mistake)
        {
            // Not its message, which may quote the text around the mistake.
            Log.Warning($"{path} is ignored: line {mistake.LineNumber + 1} is not valid JSON");
        }
        catch (InvalidOperationException)
        {
            Log.Warning($"{path} is ignored: it is not a JSON object of texts");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{path} is ignored: {fault.Message}");
        }

        // Reached only after a caught fault. Records are copied, not changed, so this is still
        // what the caller passed in, without the members already folded.
        return settings;
    }

    private static ServiceSettings With(
        ServiceSettings settings, JsonProperty member, string path, ISet<string> refused)
    {
        // Names must match exactly, case included: "googleLink" goes to Unknown.
        return member.Name switch
        {
            nameof(settings.ContestDatePageUrl) => settings with { ContestDatePageUrl = Checked(Address) },
            nameof(settings.ContestJsonUrl) => settings with { ContestJsonUrl = Checked(Address) },
            nameof(settings.BASE_URL) => settings with { BASE_URL = Checked(Address) },
            nameof(settings.ScoreCipherKey) => settings with { ScoreCipherKey = Checked(Secret(Encryption.KeyLength)) },
            nameof(settings.ScoreCipherIv) => settings with { ScoreCipherIv = Checked(Secret(Encryption.IvLength)) },
            nameof(settings.ShareLinkUrl) => settings with { ShareLinkUrl = Checked(Address) },
            nameof(settings.GoogleLink) => settings with { GoogleLink = Checked(Identifier) },
            nameof(settings.AppleLink) => settings with { AppleLink = Checked(Identifier) },
            nameof(settings.StorePageUrl) => settings with { StorePageUrl = Checked(Address) },
            _ => Unknown(),
        };

        // A bad value does not fall back on the earlier file's: a mistyped key would become the development key.
        string Checked(Rule rule)
        {
            // A number, null or object becomes null here and is refused below, where GetString on
            // a number would throw and cost the whole file.
            var text = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString() : null;
            // Empty text passes whatever the rule, since it is how a file turns a feature off. It
            // overrides an earlier file's value and is not listed as refused.
            if (text is not null && (text == "" || rule.Accepts(text)))
            {
                return text;
            }

            Log.Warning($"{member.Name} in {path} must be {rule.Demand}; what needs it is turned off");
            refused.Add(member.Name);
            return "";
        }

        // The fold goes on with unchanged settings, so a misspelt name leaves the earlier file's
        // value standing.
        ServiceSettings Unknown()
        {
            Log.Warning($"{member.Name} in {path} is not a setting");
            return settings;
        }
    }

    /// <summary>
    /// Encryption turns these texts into bytes as ASCII, one byte per character, so 32 characters
    /// give exactly the 32 bytes of the key.
    /// </summary>
    private static Rule Secret(int length) =>
        new($"{length} ASCII characters", text => text.Length == length && Ascii.IsValid(text));

    private sealed record Rule(string Demand, Func<string, bool> Accepts);
}
