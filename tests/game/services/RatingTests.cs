/*
 * Tests two reminders that depend on remembered state: the prompt for a rating and a banner that
 * counts sessions in Preferences.
 */
namespace Skarnholt.Game.Tests;

public sealed class RatingTests : EngineTest
{
    [Theory]
    [InlineData("store", false, "market://details?id=our.game")]
    [InlineData("refuse", false, null)]
    [InlineData("later", true, null)]
    public void EveryAnswerClosesThePromptAndOnlyLaterBringsItBack(string answer, bool asksAgain, string? page)
    {
        var panel = new SceneObject("Prompt");
        var group = panel.Add<CanvasGroup>();
        var prompt = panel.Add(new RatePopup { GoogleLink = "our.game" });
        var (closings, opened) = (0, default(string));
        // Catches the requested page, so a test can tell the shop answer from the others.
        App.UrlRequested += url => opened = url;

        prompt.Show(() => closings++);
        Assert.Equal((1, 0), (group.Alpha, closings));
        Action click = answer switch
        {
            "store" => prompt.OpenShop,
            "refuse" => prompt.OnCloseClick,
            _ => prompt.OnLaterClick,
        };
        click();
        Assert.Equal((0, false, 1, page), (group.Alpha, group.BlocksPointer, closings, opened));

        // After "later" the prompt opens again and waits, so closings stays at 1; otherwise it
        // calls back at once without opening.
        prompt.Show(() => closings++);
        Assert.Equal((asksAgain, asksAgain ? 1 : 2), (group.Interactable, closings));
    }

    [Fact]
    public void ABannerShowsFromItsThirdCreationOn()
    {
        // The query is lazy and creates the banners only in ToList below; enumerating it twice
        // would create, and count, four more.
        var shown = Enumerable.Range(0, 4)
            .Select(_ => new SceneObject("Banner").Add<ShowAfterSessionsPlayed>().Owner.Active);
        Assert.Equal([false, false, true, true], shown.ToList());
        Assert.Equal(4, Preferences.GetInt("PLAYTIMESBanner"));
    }
}
