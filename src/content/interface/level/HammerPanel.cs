namespace Skarnholt.Content;

/// <summary>The choice of hammer that opens a level. It hangs high enough to leave the warrior in view.</summary>
internal static class HammerPanel
{
    /// <param name="isUncovered">Whether the panel shows while it is open: another screen may lie over it.</param>
    public static SceneObject Build(SceneObject parent, HammerSelection selection, Func<bool> isUncovered)
    {
        var screen = selection.canvas = parent.Group("Hammer panel", Spot.Whole);
        screen.Active = false;
        screen.Add<BlockInputWhenActive>();
        screen.Add(new WardsTheReturned(selection.Require<CharacterHP>()));
        var panel = screen.Panel(Spot.Center(0, 52).Sized(520, 184)).ShowWhile(isUncovered);

        var rack = panel.Group("Rack", Spot.Left(166));
        var halo = rack.Picture(Art.Trophies.Halo, Spot.Center());
        halo.Owner.Add<Shimmer>();
        selection.leftHammer = Neighbour(rack, -72);
        selection.rightHammer = Neighbour(rack, 72);
        selection.centerHammer = rack.Picture(Art.HammerPictures.Large[0], Spot.Center());
        rack.IconButton(Art.Icons.Left, Spot.Center(-120), () => selection.NextHammer(rightArrow: false)).On(Key.Left);
        rack.IconButton(Art.Icons.Right, Spot.Center(120), () => selection.NextHammer(rightArrow: true)).On(Key.Right);

        var page = panel.Board(Art.Boards.Parchment, Spot.Right(-118, 19).Sized(180, 98));
        page.Text("Choose your hammer", TextStyle.Aside, Spot.Top(0, -17).Sized(160, 12));
        var name = page.Text("", TextStyle.Heading, Spot.Top(0, -38).Sized(160, 20));
        var flight = page.Text("", TextStyle.Body.Wrapped, Spot.Bottom(0, 28).Sized(160, 40));
        var start = panel.MainButton("To battle!", Spot.Right(-118, -50), width: 180, selection.SelectHammer).Owner;
        start.KeyCap(Key.Enter, Spot.Bottom(0, -5));

        // The panel returns after each death, when the player's hand is on these.
        start.Add(new AlsoPressedBy(Key.Space, Key.X));

        screen.Add(new HammerShowcase(selection, name, flight, halo));
        return screen;
    }

    private static Image Neighbour(SceneObject rack, float x)
    {
        var picture = rack.Picture(Art.HammerPictures.Small[0], Spot.Center(x));
        picture.Color = Color.Hex(0xc8bcd0);
        return picture;
    }
}
