/*
 * Builds the screen for the levels of one chapter. The tiles are made once and hold no level of
 * their own: the name is read from thisLevel in each frame and the stars' level at each press, so
 * the same tiles can serve one chapter after another. LevelSelectUI receives the tiles with their
 * song labels and the medal art. The continue button works on the same array of tiles, and turns
 * to the chapter list when they are all done.
 */
namespace Skarnholt.Content;

/// <summary>A chapter's three levels as carved tablets, each with its picture, medal, song and stars.</summary>
internal static class LevelList
{
    private const int TileWidth = 170;

    public static LevelSelectUI Build(SceneObject screen)
    {
        var board = screen.Panel(SelectWidgets.ListBoard);
        var header = board.Ribbon("", Spot.Top(0, -8), width: 240);
        LevelUIElement[] tiles = [.. Enumerable.Range(0, ChapterData.LevelCount).Select(slot => Tile(board, slot))];
        board.ContinueButton(() => Continue(tiles));
        board.BackButton(screen, GameState.LevelSelect, returnTo: GameState.ChapterSelect)
            .Clicked.Add(LevelSelectUI.ResetCurrentChapter);
        Curtain.Build(screen);

        var (gold, gray) = (Art.Tablets.GoldMedals, Art.Tablets.GrayMedals);
        // Songs is drawn from the tiles in the order of Levels, so one index means the same tile
        // in both. Require finds the label because Tile stores the label's own object as Subtitle.
        return screen.Add(new LevelSelectUI
        {
            HeaderText = header,
            Levels = tiles,
            Songs = [.. tiles.Select(tile => tile.Subtitle.Require<Label>())],
            Clicked = Art.Tablets.Pressed,
            GoldMedal_1 = gold[0],
            GoldMedal_2 = gold[1],
            GoldMedal_3 = gold[2],
            GrayMedal_1 = gray[0],
            GrayMedal_2 = gray[1],
            GrayMedal_3 = gray[2],
        });
    }

    /// <summary>Starts the first unfinished level. A finished chapter leads on to an unfinished one, if any.</summary>
    private static void Continue(LevelUIElement[] tiles)
    {
        // With the first level done and the second not, the second starts. With all of them done,
        // the chapter list chooses, unless each chapter is complete: then this chapter's first
        // level starts again. TrueForAll also holds for an empty list, so that happens without
        // chapter tiles too.
        if (Array.Find(tiles, tile => !tile.IsDone) is { } next)
        {
            next.Play();
        }
        else if (Find.All<ChapterUIElement>().TrueForAll(chapter => chapter.IsComplete))
        {
            tiles[0].Play();
        }
        else
        {
            ChapterList.Continue();
        }
    }

    private static LevelUIElement Tile(SceneObject board, int slot)
    {
        // Slots 0, 1 and 2 stand at x = -170, 0 and 170. Together they take 510 of the board's 552
        // units, so a wider tile soon runs over the edge.
        var tile = board.Group($"Level {slot + 1}", Spot.Center((slot - 1) * TileWidth, -2).Sized(TileWidth, 286));
        var border = tile.Add(new Image { Sprite = Art.Tablets.AtRest });
        var name = tile.Text("", TextStyle.Heading.Wrapped, Spot.Top(0, -31).Sized(150, 42));
        var picture = tile.Picture(Art.LevelPictures.Levels[0], Spot.Top(0, -116));
        // The star button looks the element up on the tile when it is pressed, since the variable
        // has no value yet while its own initializer runs.
        var element = tile.Add(new LevelUIElement
        {
            Border = border,
            LevelImage = picture,
            Medal = tile.Picture(Art.Tablets.GrayMedals[slot], Spot.Top(-59, -197)),
            Completed = tile.Text("", TextStyle.Entry.Left, Spot.Top(17, -198).Sized(116, 24)),
            Subtitle = tile.SongLine(Spot.Top(0, -229).Sized(140, 16)).Owner,
            stars = tile.Stars(Spot.Bottom(0, 29), () => tile.Require<LevelUIElement>().thisLevel).Stars,
            emptyStar = Art.Tablets.EmptyStar,
            fullStar = Art.Tablets.Star,
            OnClickSound = Sounds.Button,
        });
        tile.Add(new TileHover(() => element.IsLocked));
        // The element is given no label for the name, so the name is copied here. It stays blank
        // while the tile has no level.
        name.Owner.Add(new EveryFrame(() => name.Text = element.thisLevel?.LevelSubName ?? ""));
        var padlock = picture.Owner.Picture(Art.Tablets.Padlock, Spot.Center()).Owner;
        padlock.ShowWhile(() => element.IsLocked);
        tile.Add(new ShowsItIsLocked(() => element.IsLocked, padlock));
        return element;
    }
}
