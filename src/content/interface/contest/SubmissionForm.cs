/*
 * Builds the form that posts the player's time, with two groups laid over the same parchment: one
 * asks for the address, the other gives thanks and starts hidden. A SendToGoogle on the screen
 * does the posting, and its events drive the rest. Sending locks the controls, failure unlocks
 * them for another try, and success swaps the groups and then calls afterSend.
 */
namespace Skarnholt.Content;

/// <summary>Asks for an e-mail address, sends the contest time with it, and tells how that went.</summary>
internal static class SubmissionForm
{
    private const int LongestAddress = 254;
    private const int ButtonWidth = 170;
    private const int TextWidth = 380;

    private static readonly Spot PageSpot = Spot.Center(0, 12).Sized(416, 148);

    /// <summary>Builds it hidden.</summary>
    /// <param name="afterSend">Called when the site has taken the time.</param>
    public static SceneObject Build(SceneObject parent, Action afterSend)
    {
        var screen = parent.Screen("Submission form");
        screen.Active = false;
        screen.Add<OpenSubmission>();

        // Off during a post: closing the form would end the post's routine, and the time would not be stored.
        var controls = screen.Add<CanvasGroup>();
        var panel = screen.Panel(Spot.Center().Sized(480, 252));
        panel.Ribbon("Send in your time", Spot.Top(0, -8), width: 320);
        var page = panel.Board(Art.Boards.Parchment, PageSpot);
        var time = page.Text("", TextStyle.Heading, Spot.Top(0, -24).Sized(TextWidth, 20));
        // Read anew whenever the label is shown and in each late frame, so the form can be built
        // before the final time is known.
        time.Owner.Add(new EveryFrame(() => time.Text = PlayerScore.timeText));
        var status = page.Text("", TextStyle.Body, Spot.Bottom(0, 20).Sized(TextWidth, 12));

        var asking = panel.Group("Asking", PageSpot);
        // Sits on the screen and not on the asking group, because that group is hidden as soon as
        // the time is in.
        var sender = screen.Add(new SendToGoogle { emailField = AddressField(asking) });
        // Hangs below the parchment: the page's lower edge is 62 under the panel's middle, so the
        // button's middle is at -86, and the panel ends at -126.
        var send = asking.MainButton("Send", Spot.Bottom(0, -24), ButtonWidth, sender.Send);
        send.Owner.KeyCap(Key.Enter, Spot.Bottom(0, -5));
        sender.emailField.Owner.Add(new ActiveOnValidEmail
        {
            objectToActivate = send,
            graphicToHide = asking.Text(
                "The address is not complete yet.", TextStyle.Aside, Spot.Top(0, -114).Sized(TextWidth, 12)),
        });
        var thanks = Thanks(panel, Close);
        panel.CloseButton(Close);

        sender.OnSend.Add(() => Report("The raven is on its way...", Inks.Faded, isBusy: true));
        sender.OnFailure.Add(() => Report("Your time did not get through. Try again.", Inks.Red, isBusy: false));
        sender.AfterSend.Add(() =>
        {
            // The lock covers the whole screen, so without this the Done button and the cross
            // would stay dead after a successful post.
            Report("", Inks.Faded, isBusy: false);
            (asking.Active, thanks.Active) = (false, true);
            afterSend();
        });
        return screen;

        void Close() => screen.Active = false;

        void Report(string text, Color ink, bool isBusy) =>
            (status.Text, status.Color, controls.Interactable) = (text, ink, !isBusy);
    }

    private static TextInput AddressField(SceneObject page)
    {
        page.Text("Type your e-mail address, so that we can reach you if you win.\nIt is sent along with your time.",
            TextStyle.Body, Spot.Top(0, -55).Sized(TextWidth, 26));
        return page.Field(Spot.Top(0, -92), width: 320, LongestAddress);
    }

    private static SceneObject Thanks(SceneObject panel, Action close)
    {
        var thanks = panel.Group("Thanks", PageSpot);
        thanks.Active = false;
        thanks.Picture(Art.Trophies.Star, Spot.Top(0, -60));
        thanks.Text("Your time is in!", TextStyle.Entry, Spot.Top(0, -94).Sized(TextWidth, 20));
        thanks.Text("Beat it, and you may send another.", TextStyle.Body, Spot.Top(0, -115).Sized(TextWidth, 12));
        // Enter presses this button as well as Send; they do not clash, since the two groups are
        // not shown together.
        thanks.MainButton("Done", Spot.Bottom(0, -24), ButtonWidth, close).Owner.KeyCap(Key.Enter, Spot.Bottom(0, -5));
        return thanks;
    }
}
