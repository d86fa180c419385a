namespace Skarnholt.Content;

/// <summary>A line of the achievement list: number, emblem, the texts on their parchment, and the count.</summary>
internal static class AchievementEntry
{
    /// <summary>The parchment alone; the rest hangs off its ends. It also sets the list's pitch.</summary>
    public static readonly Vector2 Size = new(246, 42);

    private const int CountWidth = 104;
    private const int Margin = 12;

    public static SceneObject Build()
    {
        var entry = new SceneObject("Achievement entry");
        entry.Add(new UiRect { Size = Size });
        entry.Add(new Image { Sprite = Art.Boards.Parchment, IsPointerTarget = false });

        var countSpot = Spot.Right(CountWidth / 2 + 6).Sized(CountWidth, 20);
        var fullCount = entry.Board(Art.Boards.Plate, countSpot);
        var count = entry.Text("", TextStyle.Note, countSpot);
        (fullCount.Active, count.Owner.Active) = (false, false);

        var emblem = entry.Group("Emblem", Spot.Left(-28).Sized(EmblemLook.Size, EmblemLook.Size));
        entry.Add(new AchievementVisualization
        {
            img = emblem.Add(new Image { IsPointerTarget = false }),
            ListNumber = entry.Text("", TextStyle.Caption.Right, Spot.Left(-80).Sized(48, 20)),
            NAME = entry.Text("", TextStyle.Entry.Left, Spot.Center(0, 7).Sized(Size.X - 2 * Margin, 20)),
            description = entry.Text("", TextStyle.Body.Left, Spot.Center(0, -9).Sized(Size.X - 2 * Margin, 12)),
            progress = count,
            progressBgr = fullCount.Require<Image>(),
        });
        return entry;
    }
}
