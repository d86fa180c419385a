namespace Skarnholt.Content;

/// <summary>What the judge of a contest says of a run, on a strip that hangs under the win screen's panel.</summary>
internal static class ContestVerdicts
{
    private static readonly Spot StripSpot = Spot.Bottom(0, -27).Sized(500, 30);

    /// <param name="level">Takes the judge, who must be awake while the win screen is not.</param>
    public static void Build(SceneObject level, SceneObject winScreen, SceneObject panel)
    {
        var offer = Strip(panel, "A new best time!", Inks.Gold);
        var form = SubmissionForm.Build(winScreen, afterSend: () => offer.Active = false);
        offer.TextButton("Send it in", Spot.Right(-75), width: 150, () => form.Active = true);

        level.Add(new InactiveObjectReferenceList
        {
            openSubmissionButton = offer,
            enemiesLeftInfo = Strip(panel, "Enemies were left alive. Slay them all to take part.", Inks.Bone),
            betterScoreSentInfo = Strip(panel, "This run did not beat the time that you sent in.", Inks.Bone),
            playerDiedInfo = Strip(panel, "You fell on the way. Only a run without a death counts.", Inks.Bone),
        });
        level.Add<ContestHolder>();
    }

    private static SceneObject Strip(SceneObject panel, string verdict, Color ink)
    {
        var strip = panel.Board(Art.Boards.Plate, StripSpot);
        strip.Active = false;
        strip.Picture(Art.Icons.Time, Spot.Left(18));
        strip.Text("Contest", TextStyle.Title.Left, Spot.Left(76).Sized(88, 20));
        strip.Text(verdict, TextStyle.Note.Left with { Color = ink }, Spot.Left(306).Sized(364, 14));
        return strip;
    }
}
