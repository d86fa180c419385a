namespace Skarnholt.Baker;

/// <summary>Turns what was drawn facing right toward the warrior, who comes from the left.</summary>
internal static class Facing
{
    public static Drawing FacingLeft(this Drawing drawing) =>
        new(drawing.Raster.Mirrored(), drawing.Pivot with { X = drawing.Raster.Width - drawing.Pivot.X });
}
