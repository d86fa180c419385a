namespace Skarnholt.Content;

/// <summary>
/// Sets a printer's two rows, centred, with each letter as wide as its drawing. A text that is wider than the room
/// shrinks until it fits.
/// </summary>
internal sealed class LetterRows(SceneObject upper, SceneObject lower, float room, float largestScale) : Component
{
    private const float BlankWidth = 5;
    private const float RowPitch = 17;

    /// <summary>Neighbours share their outlines and clear margins.</summary>
    private const float Overlap = 3;

    protected override void EachLateFrame()
    {
        // A text that is fading out stays as it was set.
        if (!HasText(upper))
        {
            return;
        }

        var scale = Math.Min(largestScale, room / Math.Max(WidthOf(upper), WidthOf(lower)));
        var rise = HasText(lower) ? RowPitch * scale / 2 : 0;
        Set(upper, scale, rise);
        Set(lower, scale, -rise);
    }

    private static Letter LetterAt(SceneObject row, int index) =>
        row.Placement.Children[index].Children[0].Owner.Require<Letter>();

    private static float Advance(Letter letter) =>
        letter.IsPrinted ? letter.img.Sprite!.Region.Width - Overlap : BlankWidth;

    private static bool HasText(SceneObject row)
    {
        for (var i = 0; i < row.Placement.Children.Count; i++)
        {
            if (LetterAt(row, i).IsPrinted)
            {
                return true;
            }
        }

        return false;
    }

    private static float WidthOf(SceneObject row)
    {
        var width = 0f;
        for (var i = 0; i < row.Placement.Children.Count; i++)
        {
            width += Advance(LetterAt(row, i));
        }

        return width;
    }

    private static void Set(SceneObject row, float scale, float y)
    {
        var x = -WidthOf(row) / 2;
        for (var i = 0; i < row.Placement.Children.Count; i++)
        {
            var (holder, letter) = (row.Placement.Children[i], LetterAt(row, i));
            holder.LocalScale = new Vector3(scale, scale, 1);
            holder.Owner.Require<UiRect>().AnchoredPosition = new Vector2((x + Advance(letter) / 2) * scale, y);
            letter.img.UseNativeSize();
            x += Advance(letter);
        }
    }
}
