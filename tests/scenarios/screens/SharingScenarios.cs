/*
 * Stands in for the desktop by handling App's events for copied text, folders and addresses, then
 * checks what the share panel and the rating prompt send out. Handlers and service settings are
 * put in place before the screen is visited. A folder handler answers with a bool, and that answer
 * decides which status the panel shows. Pictures are written under a temporary data folder, which
 * is deleted when the test ends.
 */
namespace Skarnholt.Scenarios;

/// <summary>The ways from the game's buttons out to the desktop.</summary>
public sealed class SharingScenarios : ScenarioTest
{
    [Theory]
    [InlineData("share-title")]
    [InlineData("share-win")]
    public void ThePanelCopiesTheWholeTextAndOpensThePicturesFolder(string screen)
    {
        using var data = new TemporaryFolder();
        // With 200 added characters the link is long enough to show whether the panel's layout
        // holds and whether the copied text is cut.
        var link = "https://band.example/" + new string('x', 200);
        var (copied, folder) = ("", "");
        App.DataFolder = data.Root;
        ServiceSettings.Current = new ServiceSettings { ShareLinkUrl = link };
        App.TextCopied += text => copied = text;
        App.FolderRequested += path =>
        {
            folder = path;
            return true;
        };

        Sights.Named(screen).Visit();
        // The predicate accepts every text as needing no translation, so only the other kinds of
        // fault are looked for.
        Assert.Empty(Proofreader.Faults(needsNoTranslation: _ => true));
        Visitor.Click("Copy text");
        Visitor.Click("Open folder");

        Assert.Equal(ShareController.Invitation + link, copied);
        Assert.StartsWith(data.Root, Assert.Single(Directory.GetFiles(folder, "*.png")));
        Assert.DoesNotContain(Proofreader.LabelsInFront(), label => label.Text.Contains("could not be opened"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereNoFolderOpensThePanelSaysSoAndKeepsThePath(bool hasHost)
    {
        using var data = new TemporaryFolder();
        App.DataFolder = data.Root;
        // No handler at all and a handler that returns false must lead to the same message.
        if (hasHost)
        {
            App.FolderRequested += _ => false;
        }

        Sights.Named("share-win").Visit();
        // The label is found by its first text and kept, since the click rewrites it. If it is
        // missing, the null fails the comparison below.
        var status = Proofreader.LabelsInFront().Find(label => label.Text == "The picture is saved as");
        Visitor.Click("Open folder");
        RunFrames();

        Assert.Equal("The folder could not be opened. The picture is saved as", status?.Text);
        Assert.Contains(Proofreader.LabelsInFront(), label => label.Text.EndsWith(".png", StringComparison.Ordinal));
        Assert.Empty(Proofreader.Faults(needsNoTranslation: _ => true));
    }

    [Fact]
    public void WithAStorePageRatingGoesStraightThere()
    {
        var opened = "";
        ServiceSettings.Current = new() { GoogleLink = "our.game", StorePageUrl = "https://shop.example" };
        App.UrlRequested += address => opened = address;

        Sights.Named("rating").Visit();
        Visitor.Click("Rate it");

        // Both settings are filled in, and the address built from GoogleLink is the one requested.
        Assert.Equal("market://details?id=our.game", opened);
        Assert.NotNull(Visitor.Choice("Share"));
    }
}
