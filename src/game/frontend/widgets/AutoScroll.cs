/*
 * Keeps progress as the share, from 0 to 1, of the way between the two positions, and turns it
 * into the view's position each frame. A drag halts the roll, and the Moved handler works progress
 * out again from where the view was left.
 */
namespace Skarnholt.Game;

/// <summary>Rolls the scroll view on its object from one position to another, over and over, in game time.</summary>
public sealed class AutoScroll : Component
{
    private float progress;

    /// <summary>Whole rolls in a second.</summary>
    public float scrollSpeed { get; set; }

    public float startNormalizedPosition { get; set; } = 1;

    public float endNormalizedPosition { get; set; }

    private ScrollView scrollRect => field ??= Require<ScrollView>();

    protected override void WhenCreated() => scrollRect.Moved.Add(GoOnFromWhereThePlayerPutIt);

    protected override void WhenEnabled() => MoveTo(0);

    protected override void EachFrame()
    {
        if (!scrollRect.IsDragged)
        {
            var next = progress + scrollSpeed * Clock.Delta;
            MoveTo(next > 1 ? 0 : next);
        }
    }

    private void MoveTo(float share)
    {
        progress = share;
        scrollRect.VerticalPosition = Maths.Lerp(startNormalizedPosition, endNormalizedPosition, share);
    }

    private void GoOnFromWhereThePlayerPutIt()
    {
        var way = endNormalizedPosition - startNormalizedPosition;
        // Undoes the Lerp of MoveTo: from 1 to 0 the way is -1, so position 0.75 gives 0.25. Equal
        // ends would divide by zero.
        progress = way == 0 ? 0 : Maths.Clamp01((scrollRect.VerticalPosition - startNormalizedPosition) / way);
    }
}
