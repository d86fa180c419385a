/*
 * Checks the labels on the frontmost screen and yields a sentence for each fault. Faults takes its
 * labels from LabelsInFront, asks FaultOf what is wrong with each one alone, then holds it against
 * the labels before it for overlaps. It is an iterator, so the screen is read while the caller
 * enumerates, not at the call.
 */
namespace Skarnholt.TestPlayer;

/// <summary>Finds what is wrong with the texts of the screen in front.</summary>
public static class Proofreader
{
    public static IEnumerable<string> Faults(Func<string, bool> needsNoTranslation)
    {
        var labels = LabelsInFront();
        foreach (var (index, label) in labels.Index())
        {
            if (FaultOf(label, needsNoTranslation) is { } fault)
            {
                yield return $"\"{label.ShownText}\" {fault}";
            }

            // Only earlier labels are compared, so a pair is reported once and no label meets
            // itself: the third meets the first and second.
            foreach (var other in labels.Take(index).Where(other => Overlap(label, other)))
            {
                yield return $"\"{label.ShownText}\" overlaps \"{other.ShownText}\"";
            }
        }
    }

    /// <summary>The visible labels of the topmost screen that shades the others, or all if none does.</summary>
    public static List<Label> LabelsInFront()
    {
        var visible = Find.All<Label>().FindAll(label => label.IsRunning && label.Text != "" && !IsFaded(label.Owner));
        // Whatever would take a pointer at (1, 1) counts as the shade, with its descendants. Where
        // nothing does, the list is empty and all visible labels are returned.
        var shade = PointerRouting.TargetAt(Vector2.One)?.Owner.WithDescendants() ?? [];
        return visible.FindAll(label => shade.Contains(label.Owner)) is { Count: > 0 } onShade ? onShade : visible;
    }

    /// <summary>
    /// The first fault found hides the later ones. Labels in a scroll view may lie off the screen,
    /// since scrolling can bring them in.
    /// </summary>
    private static string? FaultOf(Label label, Func<string, bool> needsNoTranslation) =>
        !label.HasAllGlyphs ? "has a letter that its font lacks"
        : !label.Fits ? $"takes {label.TextSize} of {label.Rect.Area.Size}"
        : ScrollViewOf(label) is null && !IsOnScreen(InkOf(label)) ? "runs off the screen"
        : Swedish.Phrasebook.Find(label.Text) is null && !needsNoTranslation(label.Text) ? "has no translation"
        : null;

    /// <summary>
    /// One ancestor with an alpha of zero hides the label, so the climb goes on until there is no
    /// parent.
    /// </summary>
    private static bool IsFaded(SceneObject? member) =>
        member is not null && (member.Get<CanvasGroup>() is { Alpha: <= 0 } || IsFaded(member.Parent));

    private static bool IsOnScreen(Rect ink) => Canvas.Area.Contains(ink.Min) && Canvas.Area.Contains(ink.Max);

    // What has scrolled out of a view is clipped, and meets nothing outside it.
    private static bool Overlap(Label one, Label other) =>
        ScrollViewOf(one) == ScrollViewOf(other) && InkOf(one).Overlaps(InkOf(other));

    private static ScrollView? ScrollViewOf(Label label) => label.Owner.GetInParents<ScrollView>();

    /// <summary>What the letters cover, on the canvas.</summary>
    private static Rect InkOf(Label label)
    {
        // Inverted extremes, so that the first letter replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var letter in label.Glyphs)
        {
            (min, max) = (Vector2.Min(min, letter.Area.Min), Vector2.Max(max, letter.Area.Max));
        }

        return Rect.Between(
            label.Placement.PointToWorld(min.WithZ(0)).XY(), label.Placement.PointToWorld(max.WithZ(0)).XY());
    }
}
