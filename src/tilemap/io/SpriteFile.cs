using System.Text.RegularExpressions;

namespace Tesselvane;

/// <summary>
/// The codec of level files, whose layout is in docs/level-format.md. Readers move the position past what they read.
/// They trust nothing: whatever does not fit the bytes raises an <see cref="InvalidDataException"/>.
/// </summary>
public static partial class SpriteFile
{
    public const int LEVELVERSION = 4;

    internal const string Magic = "TesselvaneLevel";
    internal const byte LittleEndian = 1;
    internal const int EntryBytes = Tags.Length + sizeof(int);

    private const int CellBytes = 7;

    /// <summary>Finds <c>tag = "value"</c> in a line, whatever the tag's case.</summary>
    public static bool MatchTag(string line, string tag, out string matchString)
    {
        var match = Regex.Match(line, Regex.Escape(tag) + "\\s*=\\s*\"(.*?)\"", RegexOptions.IgnoreCase);
        matchString = match.Groups[1].Value;
        return match.Success;
    }
}
