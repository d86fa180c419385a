namespace Skarnholt.Content;

/// <summary>Health and power in the top left corner; score and time in the top right.</summary>
internal static class StatusPanel
{
    /// <summary>From the left edge to the tip of the health bar.</summary>
    public const int GaugesWidth = 240;

    /// <summary>From the score's plate to the right edge.</summary>
    public const int ScoreWidth = 138;

    public static SceneObject Build(SceneObject parent, SceneObject warrior)
    {
        var panel = parent.Group("Status", Spot.Whole);
        var (healthSpot, powerSpot) = (Spot.At(Anchors.TopLeft, 67, -25), Spot.At(Anchors.TopLeft, 67, -44));

        panel.Picture(Art.Gauges.PowerTrough, powerSpot);
        var power = panel.Picture(Art.Gauges.Power, powerSpot);
        var glow = panel.Picture(Art.Gauges.PowerGlow, powerSpot);
        glow.Owner.Add<Shimmer>();
        var rushShare = (float)VorgauntRush.PowerNeeded / warrior.Require<CharacterPower>().maxPower;
        panel.Picture(Art.Gauges.RushMark, powerSpot.Moved(rushShare * power.Rect.Size.X, 0));
        Spark(power);
        panel.Picture(Art.Gauges.HealthTrough, healthSpot);
        var health = panel.Picture(Art.Gauges.Health, healthSpot);
        panel.Picture(Art.Gauges.Portrait, Spot.At(Anchors.TopLeft, 37, -37));

        var score = panel.Plate(Art.Icons.Score, TextStyle.Title, Spot.At(Anchors.TopRight, -88, -22).Sized(84, 26));
        var time = panel.Plate(Art.Icons.Time, TextStyle.Note, Spot.At(Anchors.TopRight, -88, -46).Sized(84, 20));

        panel.Add(new PlayerStatusPanel
        {
            healthBar = health,
            powerBar = power,
            powerBarGlow = glow,
            ScoreCounter = score,
            TimeCounter = time,
            TimeCard = time.Owner.Parent!.Require<Image>(),
        });
        return panel;
    }

    /// <summary>A light on the end of the power that has been gathered.</summary>
    private static void Spark(Image bar)
    {
        var corner = bar.Owner.Group("Corner", Spot.At(Anchors.TopLeft, 0, 0));
        corner.ShowWhile(() => bar.Fill is > 0 and < 1);
        var rider = corner.AddChild("Rider").Add(new SetPositionFromImageFill { Bar = bar }).Owner;
        rider.Picture(Art.Motes.Power, Spot.Center(0, bar.Rect.Size.Y / 2));
        corner.FadesIn();
    }
}
