namespace Skarnholt.Content;

/// <summary>The level's name on a ribbon, with its subtitle hanging under it.</summary>
internal static class TitleCard
{
    public static SceneObject Build(SceneObject parent, LevelManager manager)
    {
        var card = parent.Group("Title card", Spot.Top(0, -28));
        var plate = card.Board(Art.Boards.Plate, Spot.Center(0, -27).Sized(230, 24));
        manager.SubTitle = plate.Text("", TextStyle.Note, Spot.Inset(8, 0));
        manager.Title = card.Ribbon("", Spot.Center(), width: 320);
        return card;
    }
}
