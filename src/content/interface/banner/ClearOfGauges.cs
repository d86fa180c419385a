namespace Skarnholt.Content;

/// <summary>
/// Moves the banner aside during a run, so that it never hides the warrior's health. Where it does not fit between the
/// gauges and the score, it covers the score, and shrinks if it must.
/// </summary>
internal sealed class ClearOfGauges : Component
{
    private const float Margin = 2;

    private static bool IsInRun => LevelManager.Instance is { SettingsScreen.Active: true };

    protected override void EachLateFrame()
    {
        var rect = Require<UiRect>();
        var (x, scale) = IsInRun ? PlaceFor(rect.Size.X) : (0, 1);
        rect.AnchoredPosition = new Vector2(x, -Margin - rect.Size.Y * scale / 2);
        Placement.LocalScale = new Vector3(scale, scale, 1);
    }

    private static (float X, float Scale) PlaceFor(float width)
    {
        var (left, right) = (Canvas.Area.Min.X + StatusPanel.GaugesWidth, Canvas.Area.Max.X - Margin);
        if (left + width <= Canvas.Area.Max.X - StatusPanel.ScoreWidth)
        {
            return (Math.Max(left + width / 2, 0), 1);
        }

        var scale = Math.Min((right - left) / width, 1);
        return (right - width * scale / 2, scale);
    }
}
