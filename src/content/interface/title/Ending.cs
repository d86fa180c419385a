namespace Skarnholt.Content;

/// <summary>The end of the saga. The menu opens on it when the last level has just been won.</summary>
internal static class Ending
{
    private const string Saga = "Hel's table is broken, her benches are bare.\n"
        + "Through flame and through frost flew the hammer.\n"
        + "Bright burns the bridge, and the mead is poured.\n"
        + "Skarnholt shall sing of you till the sun is swallowed.";

    private static bool isDue;

    static Ending() => FreshStart.Register(() => isDue = false);

    /// <summary>To be called as a level is left after a win.</summary>
    public static void NoteWin(Level? level)
    {
        if (level == Catalogue.Levels[^1])
        {
            isDue = true;
            MenuController.LastChapter = null;
        }
    }

    /// <param name="next">The screen that follows it.</param>
    public static void ShowIfDue(SceneObject canvas, SceneObject next)
    {
        if (!isDue)
        {
            return;
        }

        isDue = false;
        var screen = canvas.Screen("Ending");
        screen.Require<Image>().Color = Inks.Night;
        screen.Add<CanvasGroup>();
        var picture = screen.Picture(Art.Sunrise.Wide, Spot.Center());
        var panel = screen.Add(new GameOverScreen
        {
            _background = picture,
            _ipad = Art.Sunrise.Narrow,
            _iphone = Art.Sunrise.Wide,
        });
        Scroll(screen, panel);

        // The choice of picture needs the camera, which runs only once the scene is built.
        panel.CallAfter(0, () =>
        {
            panel.Show(Leave);
            picture.UseNativeSize();
        });

        void Leave()
        {
            screen.Active = false;
            next.Active = true;
        }
    }

    private static void Scroll(SceneObject screen, GameOverScreen panel)
    {
        var page = screen.Board(Art.Boards.Parchment, Spot.At(Anchors.At(0.74f, 0), 0, 92).Sized(280, 116));
        page.Ribbon("The saga is sung", Spot.Top(0, 0), width: 290);
        page.Text(Saga, TextStyle.Body.Wrapped, Spot.Center(0, -2).Sized(256, 64));
        var onward = page.MainButton("Continue", Spot.Bottom(0, 2), width: 170, panel.BackToMenu);
        onward.Owner.KeyCap(Key.Enter, Spot.Bottom(0, -5));
        onward.Owner.Add(new BackButtonEnabler { backButton = onward, state = GameState.Summary });
        onward.Owner.Add(new SetsState(GameState.Summary));
    }
}
