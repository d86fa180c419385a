/*
 * Builds the chapter screen and returns the ChapterSelectUI that runs it. Build lays out the board
 * but makes no tiles: it hands over an empty row, and Tile as the factory to fill it. Continue
 * finds the tiles in the scene by their type instead of in a stored list, so the level list can
 * call it as well. Each tile's veil and padlock ask its element again whether it is locked, so
 * they follow a change without being told.
 */
namespace Skarnholt.Content;

/// <summary>The four chapters as carved tablets, each with its picture, its medals and its songs.</summary>
internal static class ChapterList
{
    private const int MedalPitch = 34;
    private const int SongPitch = 16;

    public static ChapterSelectUI Build(SceneObject screen, LevelSelectUI levels, SceneObject map)
    {
        var board = screen.Panel(SelectWidgets.ListBoard);
        board.Ribbon("Chapters", Spot.Top(0, -8), width: 240);
        var row = board.Group("Chapters", Spot.Center(0, -2));
        row.Add<Row>();
        board.ContinueButton(Continue);
        board.TextButton("Map", Spot.Bottom(-180, 12), width: 112, () => map.Active = true);
        board.BackButton(screen, GameState.ChapterSelect);

        // The screens that open over this one would show its edges.
        board.HideWhile(() => map.Active || levels.Owner.Active);
        return screen.Add(new ChapterSelectUI
        {
            Chapters = [.. Catalogue.Chapters.Select(chapter => chapter.Data)],
            ChapterPrefab = Tile,
            ChapterList = row.Placement,
            LevelSelect = levels,
            GoldMedal = Art.Tablets.GoldMedal,
            GrayMedal = Art.Tablets.GrayMedal,
        });
    }

    /// <summary>Opens the first unfinished chapter, or the first of all when the saga is told.</summary>
    public static void Continue()
    {
        // Locked chapters are passed over. With the first complete and the second open but
        // unfinished, the second opens. If each tile is complete or locked, the first one found
        // opens, and without tiles nothing happens.
        var tiles = Find.All<ChapterUIElement>();
        (tiles.Find(tile => !tile.Locked && !tile.IsComplete) ?? tiles.FirstOrDefault())?.Open();
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("Chapter");
        tile.Add(new UiRect { Size = new Vector2(128, 286) });
        tile.Add(new AudioSource { Group = AudioMixer.Main.Sound });
        tile.Add<ChapterClickArea>();
        var places = Enumerable.Range(0, ChapterData.LevelCount);
        // Medals and Songs both run in the order of the levels. Places 0, 1 and 2 put the medals
        // at x = -34, 0 and 34, and the songs at y = -227, -243 and -259.
        var element = tile.Add(new ChapterUIElement
        {
            Border = tile.Add(new Image { Sprite = Art.Tablets.AtRest }),
            LockedBorder = Art.Tablets.Locked,
            ClickedBorder = Art.Tablets.Pressed,
            pressSFX = Sounds.Button,
            Name = tile.Text("", TextStyle.Heading, Spot.Top(0, -26).Sized(112, 24)),
            Image = tile.Picture(Art.LevelPictures.Chapters[0], Spot.Top(0, -105)),
            Medals = [.. places.Select(i => tile.Picture(Art.Tablets.GrayMedal, Spot.Top((i - 1) * MedalPitch, -188)))],
            Songs = [.. places.Select(i => tile.SongLine(Spot.Top(0, -227 - i * SongPitch).Sized(104, SongPitch)))],
        });
        tile.Add(new TileHover(() => element.Locked));

        // The veil hangs on the picture, so it leaves name, medals and songs bright. It is no
        // pointer target, or it would take the pointer from the tile beneath.
        var veil = element.Image.Owner.Group("Lock", Spot.Whole);
        veil.Add(new Image { Color = Inks.Night with { A = 0.55f }, IsPointerTarget = false });
        var padlock = veil.Picture(Art.Tablets.Padlock, Spot.Center()).Owner;
        veil.ShowWhile(() => element.Locked);
        tile.Add(new ShowsItIsLocked(() => element.Locked, padlock));
        return tile;
    }
}
