namespace Skarnholt.Content;

/// <summary>
/// Tells a newcomer that there are no keys for walking: as the first level begins, and there whenever he tries one.
/// </summary>
internal sealed class RunningHint(LevelManager manager, SceneObject hammerPanel) : Component
{
    private const int FirstLevel = 1;
    private const float ReadingSeconds = 4;

    private static readonly Key[] Walking = [Key.Left, Key.Right, Key.A, Key.D];

    private float secondsLeft;

    private bool IsWanted =>
        hammerPanel.Active ? !Player.HasDiedOnce : Array.Exists(Walking, Keyboard.WentDown);

    public static void Build(SceneObject parent, LevelManager manager, SceneObject hammerPanel)
    {
        var lines = parent.Group("Running hint", Spot.Bottom(0, 70));
        lines.Text("You run by yourself. Z turns you around.", TextStyle.Caption, Spot.Center().Sized(540, 22));
        var hint = parent.Add(new RunningHint(manager, hammerPanel));
        lines.ShowWhile(() => hint.secondsLeft > 0);
    }

    protected override void EachFrame() =>
        secondsLeft = manager.LevelID == FirstLevel && IsWanted ? ReadingSeconds : secondsLeft - Clock.Delta;
}
