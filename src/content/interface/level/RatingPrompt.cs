/*
 * Builds the rating question and ties its buttons to a RatePopup, which is returned to the caller.
 * The buttons call the popup's click methods, while the answers to them are handlers added to
 * OnYes, OnLater and OnNo. Yes leads to the shop or, without a store page, to a second panel that
 * Thanks prepares.
 */
namespace Skarnholt.Content;

/// <summary>Asks for a rating. Both keys put it off, so that no store opens for a player who hurries on.</summary>
internal static class RatingPrompt
{
    private const int ButtonWidth = 136;
    private const int Stars = 5;

    public static RatePopup Build(SceneObject parent)
    {
        var screen = parent.Screen("Rating prompt");
        // The object stays active but starts transparent and deaf to input, so all three values
        // have to change before the prompt can be used.
        screen.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        var settings = ServiceSettings.Current;
        var rate = screen.Add(new RatePopup { GoogleLink = settings.GoogleLink, AppleLink = settings.AppleLink });
        rate.OnNo.Add(rate.OnCloseClick);
        rate.OnLater.Add(rate.OnLaterClick);

        var panel = screen.Panel(Spot.Center().Sized(496, 208));
        panel.Ribbon("Sing our praises", Spot.Top(0, -8), width: 300);
        var page = panel.Board(Art.Boards.Parchment, Spot.Center(0, 16).Sized(424, 96));
        for (var star = 0; star < Stars; star++)
        {
            // Stars / 2 is a whole division, giving 2, so the stars stand at -64, -32, 0, 32 and
            // 64. An even count would sit off centre.
            page.Picture(Art.Trophies.Star, Spot.Top(32 * (star - Stars / 2), -25));
        }

        page.Text("Are you enjoying Skarnholt?", TextStyle.Entry, Spot.Bottom(0, 39).Sized(390, 20));
        page.Text("A rating helps other warriors find the way here.",
            TextStyle.Body, Spot.Bottom(0, 20).Sized(390, 12));
        panel.TextButton("Rate it", Spot.Bottom(-144, 48), ButtonWidth, rate.ClickYes);
        panel.MainButton("Later", Spot.Bottom(0, 48), ButtonWidth, rate.ClickLater).Owner
            .KeyCap(Key.Enter, Spot.Bottom(0, -5));
        panel.TextButton("No thanks", Spot.Bottom(144, 48), ButtonWidth, rate.ClickNo);
        panel.CloseButton(rate.ClickLater);
        // Decided once, during the build: Thanks runs now to make its panel, and the action that
        // it returns waits for a yes.
        rate.OnYes.Add(settings.StorePageUrl == "" ? Thanks(panel, rate) : rate.OpenShop);
        return rate;
    }

    /// <summary>Without a store page nothing would open, so the player is told why.</summary>
    /// <returns>What puts the thanks in the question's place.</returns>
    private static Action Thanks(SceneObject question, RatePopup rate)
    {
        // Hangs on the prompt's own screen, so the same shade and canvas group serve both panels.
        var panel = rate.Owner.Panel(Spot.Center().Sized(400, 176));
        panel.Active = false;
        panel.Ribbon("Thank you!", Spot.Top(0, -8), width: 240);
        panel.Board(Art.Boards.Parchment, Spot.Center(0, 12).Sized(328, 60)).Text(
            "Skarnholt is in no store yet.\nUntil it is, tell a friend of your deeds.",
            TextStyle.Body, Spot.Inset(12, 8));
        panel.MainButton("Continue", Spot.Bottom(0, 48), width: 190, rate.OpenShop).Owner
            .KeyCap(Key.Enter, Spot.Bottom(0, -5));
        panel.CloseButton(rate.OpenShop);
        return () => (question.Active, panel.Active) = (false, true);
    }
}
