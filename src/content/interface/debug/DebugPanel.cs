/*
 * Stacks small buttons in a drawer that a tab opens and closes. One of the two Build methods makes
 * the panel, for the menu or for a level, and then adds its buttons from the top down. Each new
 * button takes the next row from a shared counter, so the order of the calls is the order on
 * screen.
 */
namespace Skarnholt.Content;

/// <summary>The developers' buttons, folded away behind a tab on the left edge. Only debug mode shows it.</summary>
internal sealed class DebugPanel
{
    private const int Margin = 4;
    private const int TabWidth = 52;
    private const int ButtonWidth = 132;
    private const int ButtonHeight = 22;
    private const int TabHeightAboveMiddle = 70;

    private readonly SceneObject drawer;
    /// <summary>
    /// Rows given out so far. It is raised before use, so the first button gets row 1, below the
    /// tab in row 0.
    /// </summary>
    private int buttons;

    private DebugPanel(SceneObject parent)
    {
        var root = parent.Group("Debug panel", Spot.Left(Margin, TabHeightAboveMiddle));
        root.Add<GameObjectEnableOnDebug>();
        drawer = root.Group("Drawer", Spot.Center());
        drawer.Active = false;
        // The tab hangs on the root and not in the drawer, or it would vanish with the first click
        // that closes it.
        SmallButton(root, "Debug", row: 0, TabWidth).Clicked.Add(() => drawer.Active = !drawer.Active);
    }

    public static void BuildForMenu(SceneObject canvas, ChapterSelectUI chapters)
    {
        var panel = new DebugPanel(canvas);
        panel.Offer<ResetPrefs>("Reset preferences", tool => tool.Reset());
        panel.Offer<ResetAchievements>("Reset achievements", tool => tool.Pressed());
        var completer = panel.NextButton("Complete chapter");
        completer.Clicked.Add(LevelSelectUI.CheatCompleteChapter);
        // Added after the completion, as it has to show the progress that this has changed.
        completer.Clicked.Add(chapters.RefreshProgress);

        // Last, so that it leaves no gap in a build that hides it.
        panel.Offer<UnlockLevels>("Unlock levels", tool => tool.Pressed());
    }

    public static void BuildForLevel(SceneObject parent, SceneObject warrior)
    {
        var panel = new DebugPanel(parent);
        // The components are looked up now, not at the click, so the warrior must already carry
        // both.
        panel.NextButton("Fly").Clicked.Add(warrior.Require<CheatWexo>().ToggleFlying);
        panel.NextButton("Cheat score").Clicked.Add(warrior.Require<PlayerScore>().cheatScore);
    }

    private static Button SmallButton(SceneObject parent, string text, int row, float width)
    {
        // Half the width to the right lines up the left edges of tab and buttons: row 2 at width
        // 132 has its middle at (66, -44).
        var spot = Spot.Center(width / 2, -row * ButtonHeight).Sized(width, ButtonHeight);
        var face = parent.ButtonFace(text, Art.Buttons.Square, spot);
        face.Owner.Text(text, TextStyle.Note, Spot.Inset(Margin, 0).Moved(0, 1));
        return face.Button;
    }

    private Button NextButton(string text) => SmallButton(drawer, text, ++buttons, ButtonWidth);

    /// <summary>The tool sits on its button, so a tool that hides itself takes the button along.</summary>
    private void Offer<TTool>(string text, Action<TTool> use) where TTool : Component, new()
    {
        var button = NextButton(text);
        var tool = button.Owner.Add<TTool>();
        button.Clicked.Add(() => use(tool));
    }
}
