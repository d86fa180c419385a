namespace Skarnholt.Content;

/// <summary>What the chapter list, the level list and the level map have in common.</summary>
internal static class SelectWidgets
{
    private const int StarPitch = 17;

    /// <summary>The board of either list and of the star pop-up. It fits a 4:3 window.</summary>
    public static Spot ListBoard => Spot.Center(0, -6).Sized(552, 384);

    /// <summary>The screen's main button, astride the lower edge of its board.</summary>
    public static void ContinueButton(this SceneObject board, Action action) =>
        board.MainButton("Continue", Spot.Bottom(0, 12), width: 200, action).Owner
            .KeyCap(Key.Enter, Spot.Right(-32, 1));

    /// <summary>A level's stars, on a button that tells how they are earned.</summary>
    /// <param name="level">Is asked at each press.</param>
    public static (Button Button, List<Image> Stars) Stars(this SceneObject parent, Spot spot, Func<Level?> level)
    {
        var face = parent.ButtonFace("Stars", Art.Buttons.Square, spot.Sized(66, 30));
        var opener = face.Button.Owner.Add<StarButton>();
        face.Button.Does(() =>
        {
            opener.data = level();
            opener.Pressed();
        });
        var stars = Enumerable.Range(-1, Level.StarCount)
            .Select(place => face.Owner.Picture(Art.Tablets.EmptyStar, Spot.Center(place * StarPitch, 1)));
        return (face.Button, [.. stars]);
    }

    /// <summary>
    /// Hides the widget while the condition holds. It stays in the scene, where the debug tools look for its tiles.
    /// </summary>
    public static void HideWhile(this SceneObject widget, Func<bool> isHidden)
    {
        var cover = widget.Add<CanvasGroup>();
        widget.Add(new EveryFrame(() =>
        {
            var isShown = !isHidden();
            (cover.Alpha, cover.Interactable, cover.BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
        }));
    }

    /// <summary>Writes on a tablet the name of a song, after a note.</summary>
    public static Label SongLine(this SceneObject tile, Spot spot)
    {
        var line = tile.Group("Song", spot);
        line.Picture(Art.Tablets.Note, Spot.Left(3));
        return line.Text("", TextStyle.Body.Left, Spot.Inset(5, 0).Moved(5, 0));
    }
}
