/*
 * Tints its graphic at the start and after each step; without a PaletteHolder the index still
 * moves but the colour stays.
 */
namespace Skarnholt.Game;

/// <summary>Gives the graphic on its object a colour of the shared palette.</summary>
public sealed class PaletteColorer : Component
{
    public int paletteIndex { get; set; }

    public void UpdateColor()
    {
        if (PaletteHolder.Instance is { } holder)
        {
            Require<Graphic>().Color = holder.Palette.colors[paletteIndex];
        }
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    protected override void WhenStarted() => UpdateColor();

    private void Step(int by)
    {
        // Adding Size keeps the remainder from going negative: back from 0 gives (0 - 1 + 5) % 5 =
        // 4.
        paletteIndex = (paletteIndex + by + Palette.Size) % Palette.Size;
        UpdateColor();
    }
}
