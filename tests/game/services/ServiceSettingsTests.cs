/*
 * Tests how ServiceSettings merges a JSON file in the data folder over the values shipped beside
 * the program. Overridden writes the file, points App.DataFolder at it and reads
 * ServiceSettings.Current, while Shipped reads the program's own directory and gives the baseline
 * for comparison. The tests look at both the resulting settings and the warnings in the log, since
 * an unusable entry must cost one warning and leave unrelated settings as they were.
 */
namespace Skarnholt.Game.Tests;

public sealed class ServiceSettingsTests : EngineTest
{
    /// <summary>
    /// Planted inside bad values, so that a warning which quotes the value is caught by searching
    /// the line for this word.
    /// </summary>
    private const string Secret = "hush";

    private readonly TemporaryFolder data = new();

    private static ServiceSettings Shipped => ServiceSettings.Read(AppContext.BaseDirectory);

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheShippedFileIsSoundAndNamesNoSite()
    {
        // The raw text is searched rather than the parsed settings, so an address under a member
        // that the parser ignores is found too.
        Assert.DoesNotContain("://", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));
        Assert.False(Shipped.HasContests);
        Assert.DoesNotContain(Shipped.ScoreCipherKey, $"{Shipped}");
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void TheDataFolderOverridesMemberByMember()
    {
        var settings = Overridden("""
            {
              "ContestDatePageUrl": "http://a.test/date/", "ContestJsonUrl": "https://a.test/c",
              "BASE_URL": "https://a.test/form", "GoogleLink": ""
            }
            """);

        var expected = Shipped with
        {
            ContestDatePageUrl = "http://a.test/date/",
            ContestJsonUrl = "https://a.test/c",
            BASE_URL = "https://a.test/form",
        };
        // The whole value is compared, so a member that the file leaves out must keep its shipped
        // value.
        Assert.Equal(expected with { GoogleLink = "" }, settings);
        Assert.True(settings.HasContests);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData("ContestDatePageUrl")]
    [InlineData("ContestJsonUrl")]
    [InlineData("BASE_URL")]
    public void AContestAddressThatIsNotSetIsNamedAndTurnsOffOnlyTheContest(string missing)
    {
        string[] addresses = ["ContestDatePageUrl", "ContestJsonUrl", "BASE_URL"];
        // Writes the two addresses other than the missing one. With BASE_URL missing, only
        // ContestDatePageUrl and ContestJsonUrl reach the file.
        var members = addresses.Where(name => name != missing).Select(name => $"\"{name}\": \"https://a.test/{name}\"");
        var settings = Overridden($$"""{ {{string.Join(", ", members)}}, "ShareLinkUrl": "https://a.test/game" }""");

        Assert.Equal($"{missing} is not set, so there is no contest", Assert.Single(Logged(LogLevel.Warning)));
        Assert.Equal((false, "https://a.test/game"), (settings.HasContests, settings.ShareLinkUrl));
    }

    [Theory]
    [InlineData("ScoreCipherKey", $"\"{Secret}\"")]
    [InlineData("ScoreCipherIv", $"\"{Secret}åäöåäöåäöåäö\"")]
    [InlineData("ContestJsonUrl", $"\"file:///{Secret}\"")]
    [InlineData("ContestDatePageUrl", "7")]
    public void ABadValueIsNamedButNotQuotedAndTurnsOffOnlyItsFeature(string member, string value)
    {
        // The tested member comes last. For the two contest addresses this repeats a name already
        // given a good value, and the test needs the later, bad one to count.
        var settings = Overridden($$"""
            {
              "ContestDatePageUrl": "http://a.test/date/", "ContestJsonUrl": "http://a.test/c",
              "BASE_URL": "http://a.test/form", "{{member}}": {{value}},
              "ShareLinkUrl": "https://a.test/game"
            }
            """);

        var line = Assert.Single(Logged(LogLevel.Warning));
        Assert.StartsWith(member, line);
        Assert.DoesNotContain(Secret, line);
        Assert.Equal((false, "https://a.test/game"), (settings.HasContests, settings.ShareLinkUrl));
    }

    /// <summary>
    /// The cases are broken JSON, an unknown member, an array in place of an object, and an empty
    /// file.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "ScoreCipherKey": t{{Secret}} }""")]
    [InlineData($$"""{ "ScoreKey": "{{Secret}}" }""")]
    [InlineData("[]")]
    [InlineData("")]
    public void AFileThatSaysNothingUsableCostsALineAndChangesNothing(string json)
    {
        Assert.Equal(Shipped, Overridden(json));
        Assert.DoesNotContain(Secret, Assert.Single(Logged(LogLevel.Warning)));
    }

    private ServiceSettings Overridden(string json)
    {
        // The file is written before the folder is set and Current is read, so the settings find
        // it whichever of those two steps loads them.
        File.WriteAllText(data.PathOf(ServiceSettings.FileName), json);
        App.DataFolder = data.Root;
        return ServiceSettings.Current;
    }
}
