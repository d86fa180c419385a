/*
 * Builds the results screen and hands its empty labels, rows and badge to the LevelManager;
 * nothing here fills them. Run and Table furnish the two boards of the panel, and Continue and the
 * close button share one way out, Leave. The screen starts hidden. Showing it stops the game
 * through StopsTheGame and sounds the victory, and hiding it sets the game speed back to 1.
 */
using Skarnholt.Game.NewWorld;

namespace Skarnholt.Content;

/// <summary>The run's score and time on the left, and the level's five best on the right.</summary>
internal static class WinScreen
{
    private const int Rows = 5;
    private const int RowPitch = 24;

    /// <summary>From the top of the table's page: its heading, the level's name, and a note on what it lists.</summary>
    private const int TableHead = 66;

    public static SceneObject Build(SceneObject parent, LevelManager manager, ShareController sharing)
    {
        var screen = parent.Screen("Win screen");
        screen.Active = false;
        screen.StopsTheGame().OnActivate.Add(SoundVictory);

        var panel = screen.Panel(Spot.Center(0, -8).Sized(544, 328));
        // Ribbon returns its label, so the label's parent is the board. The condition goes on the
        // board, or an empty ribbon would stay behind the achievement banner.
        panel.Ribbon("Victory!", Spot.Top(0, -6), width: 240).Owner.Parent!
            .ShowWhile(() => !AchievementBanner.IsUp).FadesIn();
        manager.LevelNameCenter = panel.Text("", TextStyle.Caption, Spot.Top(0, -46).Sized(460, 20));
        panel.Picture(Art.Boards.Rule, Spot.Top(0, -67));
        Run(panel.Board(Art.Boards.Iron, Spot.Left(106, -16).Sized(156, 200)), manager);
        Table(panel.Board(Art.Boards.Parchment, Spot.Right(-190, -16).Sized(324, 200)), manager);
        manager.NewRecordBadge = Badge(panel);
        ContestVerdicts.Build(manager.Owner, screen, panel);

        // The order of the cases counts: a contest guest goes to the menu even from a
        // LevelHandler. The choice is made during the build, so IsGuest must be settled by then.
        Action exit = ContestVisit.IsGuest ? UISceneSwitcher.QuitToMenu
            : manager is LevelHandler prebuilt ? prebuilt.QuelmarkExit
            : manager.ExitToMenu;
        var onward = panel.MainButton("Continue", Spot.Bottom(0, 18), width: 190, Leave).Owner;
        onward.KeyCap(Key.Enter, Spot.Bottom(0, -5));
        var share = panel.TextButton("Share", Spot.Bottom(-166, 18), width: 110, sharing.TakeScreenshot).Owner;
        sharing.buttons = [onward, share, panel.CloseButton(Leave).Owner];
        return screen;

        void Leave()
        {
            // The win is noted first, before the exit begins to leave the level.
            Ending.NoteWin(manager.GetLevelData());
            exit();
        }
    }

    private static void SoundVictory()
    {
        // The low-pass opens in game time, which stands still here, so a banner's muffling would stay for good.
        AudioController.Instance?.LowPass(false);
        AudioController.Instance?.Get<LowPassFilter>()?.Cutoff = LowPassFilter.Open;
        AudioController.PlayAudioClip(Sounds.WinFanfare);
    }

    private static void Run(SceneObject board, LevelManager manager)
    {
        board.Picture(Art.Trophies.Halo, Spot.Top(0, -74)).Color = Inks.Gold with { A = 0.5f };
        board.Picture(Art.Gauges.Portrait, Spot.Top(0, -74));
        board.Text("Level", TextStyle.Caption.Right, Spot.Top(-22, -24).Sized(72, 20));
        // For levelNr, Score and TimeScore the manager takes the label's object; for the names it
        // takes the label itself.
        manager.levelNr = board.Text("", TextStyle.Title.Left, Spot.Top(40, -24).Sized(40, 20)).Owner;
        board.Text("Your score", TextStyle.Note, Spot.Bottom(0, 80).Sized(130, 12));
        manager.Score = board.Text("", TextStyle.Title.Doubled, Spot.Bottom(0, 56).Sized(136, 36)).Owner;
        var time = board.Plate(Art.Icons.Time, TextStyle.Note, Spot.Bottom(0, 23).Sized(96, 20));
        // Plate returns the text on it. The manager gets that text's object, while the condition
        // below goes on its parent, the plate, so that the icon vanishes with the figures.
        manager.TimeScore = time.Owner;

        // A run with a death has no time.
        time.Owner.Parent!.ShowWhile(() => time.Text != "");
    }

    private static void Table(SceneObject page, LevelManager manager)
    {
        manager.ChapterNameRight = page.Text("", TextStyle.Heading, Spot.Top(0, -19).Sized(280, 20));
        manager.LevelNameRight = page.Text("", TextStyle.Entry, Spot.Top(0, -38).Sized(280, 20));
        page.Text("High scores", TextStyle.Aside, Spot.Top(0, -55).Sized(240, 12));
        // Positions count from 1, as the rows print them, so the first element holds position 1.
        manager.WinScreenScore = [.. Enumerable.Range(1, Rows).Select(position => Row(page, position))];
    }

    private static UIInGameScoreElement Row(SceneObject page, int position)
    {
        // The middle of the row, measured down from the top of the page: position 1 gives -66 -
        // 0.5 * 24 = -78, and position 5 gives -174. Rows are 22 high, so the fifth ends at -185
        // on a page of 200. A sixth would end at -209, over the edge, so more rows need a taller
        // page or a smaller pitch.
        var top = -TableHead - (position - 0.5f) * RowPitch;
        var row = page.Board(Art.Boards.Highlight, Spot.Top(0, top).Sized(296, RowPitch - 2));
        row.Text($"{position}", TextStyle.Entry with { Color = Inks.Faded }, Spot.Left(18).Sized(16, 20));
        return row.Add(new UIInGameScoreElement
        {
            position = position,
            background = row.Require<Image>(),
            marger = row.Picture(Art.Icons.Marker, Spot.Left(-6)),
            name = row.Text("", TextStyle.Entry.Left, Spot.Left(102).Sized(136, 20)),
            time = row.Text("", TextStyle.Aside.Right, Spot.Right(-94).Sized(64, 20)),
            score = row.Text("", TextStyle.Entry.Right, Spot.Right(-32).Sized(48, 20)),
            you = Inks.Red,
            enemy = Inks.Sepia,
        });
    }

    private static SceneObject Badge(SceneObject panel)
    {
        var badge = panel.Picture(Art.Trophies.Badge, Spot.At(Anchors.TopRight, -44, -72)).Owner;
        badge.Active = false;
        // Plays whenever the badge is shown, so making it active is enough to start the
        // half-second pop.
        badge.Add(new Pop { From = 2.5f, Seconds = 0.5f, PlaysWhenShown = true });
        badge.Text("New\nrecord!", TextStyle.Note with { Color = Inks.Gold }, Spot.Center(0, 5).Sized(54, 30));
        return badge;
    }
}
