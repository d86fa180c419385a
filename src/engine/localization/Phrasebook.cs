namespace Skarnholt.Engine;

/// <summary>What the English texts are in one other language. It also knows each of them in capitals.</summary>
public sealed class Phrasebook
{
    private readonly Dictionary<string, string> translations;

    /// <exception cref="ArgumentException">A text has two different translations.</exception>
    public Phrasebook(string language, IReadOnlyList<(string English, string Translation)> phrases)
    {
        Language = language;
        translations = phrases.Distinct().ToDictionary();
        foreach (var (english, translation) in phrases)
        {
            translations.TryAdd(english.ToUpperInvariant(), translation.ToUpperInvariant());
        }
    }

    public string Language { get; }

    public string? Find(string english) => translations.GetValueOrDefault(english);
}
