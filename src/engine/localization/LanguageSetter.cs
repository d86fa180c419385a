namespace Skarnholt.Engine;

/// <summary>Switches the interface to a language when it is told to.</summary>
public sealed class LanguageSetter : Component
{
    public string Language { get; set; } = Localization.English;

    public void ApplyLanguage() => Localization.Language = Language;
}
