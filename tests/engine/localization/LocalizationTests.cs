/*
 * Checks that a label keeps its text while the shown text follows the language, with the text
 * itself as the fallback for unknown words and languages.
 */
namespace Skarnholt.Engine.Tests;

public sealed class LocalizationTests : EngineTest
{
    public LocalizationTests() => Localization.Offer(new Phrasebook("Swedish", [("Quit", "Gå ut")]));

    [Theory]
    [InlineData("Swedish", "Quit", "Gå ut")]
    [InlineData("Swedish", "QUIT", "GÅ UT")]
    [InlineData("Swedish", "Ragnhild", "Ragnhild")]
    [InlineData("English", "Quit", "Quit")]
    [InlineData("Not offered", "Quit", "Quit")]
    public void ALabelKeepsItsEnglishAndShowsTheLatestLanguage(string language, string text, string shown)
    {
        // Swedish comes first, so the label must follow a later switch, even back to English.
        Localization.Language = "Swedish";
        var label = new SceneObject("Text").Add(new Label { Text = text });

        new LanguageSetter { Language = language }.ApplyLanguage();

        Assert.Equal((text, shown), (label.Text, label.ShownText));
    }
}
