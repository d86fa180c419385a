namespace Skarnholt.Engine;

/// <summary>
/// The language of the interface. Texts are written in English and serve as their own keys; a <see cref="Label"/>
/// translates by itself.
/// </summary>
public static class Localization
{
    public const string English = "English";

    private static readonly Dictionary<string, Phrasebook> Phrasebooks = [];

    private static Phrasebook? current;

    static Localization() => FreshStart.Register(() =>
    {
        Phrasebooks.Clear();
        current = null;
    });

    /// <summary>A language that is not offered gives English.</summary>
    public static string Language
    {
        get => current?.Language ?? English;
        set => current = Phrasebooks.GetValueOrDefault(value);
    }

    public static void Offer(Phrasebook phrasebook) => Phrasebooks[phrasebook.Language] = phrasebook;

    /// <summary>A text without a translation stays as it is.</summary>
    public static string Translate(string english) => current?.Find(english) ?? english;
}
