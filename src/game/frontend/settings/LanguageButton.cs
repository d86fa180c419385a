namespace Skarnholt.Game;

/// <summary>Goes round the languages, with a set of looks for each.</summary>
public sealed class LanguageButton : SettingsButton
{
    /// <summary>English is among them, and stands in for a stored language that is not.</summary>
    public required List<string> Languages { get; init; }

    public LanguageSetter? LangChanger { get; set; }

    public override void OnClick()
    {
        Next();
        Settings.ChangeStringSettings(SettingsName, Languages[Current]);
    }

    public void SetLangButton(string lang)
    {
        var offered = Languages.Contains(lang) ? lang : Localization.English;
        SetButton(Languages.IndexOf(offered));
        ChangeGameLang(offered);
    }

    public void ChangeGameLang(string lang)
    {
        LangChanger ??= Get<LanguageSetter>();
        LangChanger?.Language = lang;
        LangChanger?.ApplyLanguage();
    }

    protected override void LoadButton() => SetLangButton(Settings.GetStringSettings(SettingsName));

    protected override void SubscribeEvent() => Follow<string>(Settings.SubscribeOnChange, SetLangButton);
}
