namespace Skarnholt.Content;

/// <summary>A boss's name, health and hint, at the bottom between the buttons, while the fight lasts.</summary>
internal sealed class BossBar(Label title, Label hint, Image bar) : Component
{
    /// <summary>Shares of the bar in a second: it fills at the entrance, and drains after a hit.</summary>
    private const float FillRate = 1;

    private BossFight? fight;

    public static void Build(SceneObject parent)
    {
        var holder = parent.Group("Boss bar", Spot.Whole);
        var panel = holder.Group("Panel", Spot.Whole);
        var spot = Spot.Bottom(-Art.Gauges.Health.Region.Size.X / 2, 20);
        panel.Picture(Art.Gauges.BossTrough, spot);
        var bar = panel.Picture(Art.Gauges.Health, spot);
        var title = panel.Text("", TextStyle.Title, Spot.Bottom(0, 40).Sized(150, 22));
        var hint = panel.Text("", TextStyle.Caption, Spot.Bottom(0, 68).Sized(400, 22));
        var shown = holder.Add(new BossBar(title, hint, bar));
        panel.ShowWhile(() => shown.fight is not null && bar.Fill > 0).FadesIn();
    }

    public void Show(BossFight begun) => (fight, title.Text, bar.Fill) = (begun, begun.Title, 0);

    protected override void EachLateFrame()
    {
        if (fight is not null)
        {
            hint.Text = fight.Hint();
            var step = FillRate * Clock.Delta;
            bar.Fill += Math.Clamp(Maths.Clamp01(fight.HealthShare()) - bar.Fill, -step, step);
        }
    }
}
