/*
 * Measures the row in a first pass, which also sets the children's sizes, and places them from
 * left to right in a second, which relies on those sizes.
 */
namespace Skarnholt.Engine;

/// <summary>Sets the rectangles of its active children side by side, centred in its own.</summary>
public sealed class Row : Component
{
    public float Spacing { get; set; }

    internal void PlaceChildren()
    {
        // Cancels the gap after the last child: widths 10 and 20 with spacing 4 give 34, so left
        // starts at -17.
        var width = -Spacing;
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            if (Member(i) is { } rect)
            {
                var wish = rect.Get<LayoutElement>();
                rect.Size = new Vector2(wish?.PreferredWidth ?? rect.Size.X, wish?.PreferredHeight ?? rect.Size.Y);
                width += rect.Size.X + Spacing;
            }
        }

        var left = -width / 2;
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            if (Member(i) is { } rect)
            {
                rect.Anchors = Anchors.Center;
                // The position is that of the pivot, so its offset is added to the lower left
                // corner.
                rect.AnchoredPosition = new Vector2(left, -rect.Size.Y / 2) + rect.Pivot * rect.Size;
                left += rect.Size.X + Spacing;
            }
        }
    }

    private UiRect? Member(int index) =>
        Placement.Children[index].Owner is { Active: true } child ? child.Get<UiRect>() : null;
}
