/*
 * Checks how a Row places its children, whatever their pivots.
 */
namespace Skarnholt.Engine.Tests;

public sealed class RowTests : CanvasTest
{
    [Fact]
    public void ActiveChildrenStandCentredAtTheirPreferredWidths()
    {
        var row = Widget(Root, new Label(), 200, 50).Owner.Add(new Row { Spacing = 4 }).Owner;
        Widget(row, new Image(), 10, 10).Rect.Pivot = Vector2.Zero;
        Widget(row, new Image(), 99, 10).Owner.Active = false;
        Widget(row, new Image(), 10, 10).Owner.Add(new LayoutElement { PreferredWidth = 30 });

        // The widths 10 and 30 with a gap of 4 make 44, so the row starts at -22 and the second
        // child at -22 + 10 + 4 = -8. The inactive child takes neither width nor gap.
        var drawn = Drawn().Select(quad => quad.Corners.Bounds);

        Assert.Equal([new Rect(-22, -5, 10, 10), new Rect(-8, -5, 30, 10)], drawn);
    }
}
