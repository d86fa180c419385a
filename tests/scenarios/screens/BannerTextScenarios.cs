/*
 * Checks in both languages that the banner can print each achievement found in the scene, by the
 * same two rules for number and description: enough letter places, and a sprite for each sign but
 * the space. The language is set after the visit to the screen and before the texts are
 * translated.
 */
namespace Skarnholt.Scenarios;

public sealed class BannerTextScenarios : ScenarioTest
{
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Swedish.Language)]
    public void TheBannerHasTheLettersForEveryAchievement(string language)
    {
        Sights.Named("hud").Visit();
        Localization.Language = language;
        var banner = AchievementShower.Instance!;
        var all = Find.All<Achievement>();

        // The check of all achievements would pass on an empty list.
        Assert.NotEmpty(all);
        Assert.All(all, each =>
        {
            AssertPrintable($"#{each.listNumber} {Localization.Translate(each.NAME)}", banner.AchievementGetPrinter!);
            AssertPrintable(Localization.Translate(each.description), banner.DescriptionPrinter!);
        });

        void AssertPrintable(string text, LetterPrinter printer)
        {
            Assert.True(text.Length <= printer.letters.Count, $"\"{text}\" is too long");
            Assert.True(
                text.All(letter => letter == ' ' || banner.GetSpriteFromChar(letter) is not null),
                $"\"{text}\" has a letter that the banner lacks");
        }
    }
}
