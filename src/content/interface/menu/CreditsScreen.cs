/*
 * Builds the credits as one long list that scrolls by itself. Build fills the roll in order, with
 * a cover, the makers and the same cover again, and measures it only then, because the scroll
 * speed depends on the finished height. Makers writes its sections through Heading, Credit and
 * Line, which add rows of fixed height. The headings name their colours by index into the palette
 * that Build puts on the screen.
 */
namespace Skarnholt.Content;

/// <summary>Who made the game and what it stands on, rolling past without end.</summary>
public static class CreditsScreen
{
    private const string Band = "Skarnholt";
    private const string Studio = "Brightkeel";
    private const int WindowHeight = 280;
    private const int LineHeight = 18;
    private const float UnitsPerSecond = 24;

    /// <summary>
    /// Makers picks from these by position, 0 to 4, so there must be at least five, and their order
    /// decides which section gets which colour.
    /// </summary>
    private static readonly Palette Headings =
        new([Inks.Gold, Color.Hex(0xf89c58), Color.Hex(0x9cdc88), Color.Hex(0x8cd8f4), Color.Hex(0xd8b0f4)]);

    /// <summary>
    /// The roll shows these in this order. The name also goes into Names and so stays untranslated,
    /// while the use does not.
    /// </summary>
    private static readonly (string Name, string Use)[] Libraries =
    [
        (".NET", "The runtime"),
        ("raylib, Raylib-cs", "Window, drawing and speakers"),
        ("Aether.Physics2D", "Bodies and collisions"),
        ("liblzf", "Packing the levels"),
        ("SkiaSharp", "Baking the art"),
        ("System.CommandLine", "The command line"),
        ("xUnit.net, CsCheck", "Tests"),
    ];

    /// <summary>Those who are credited. No language translates them.</summary>
    public static IEnumerable<string> Names => [Band, Studio, .. Libraries.Select(library => library.Name)];

    public static SceneObject Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Credits screen");
        screen.Active = false;
        screen.Add(new PaletteHolder { Palette = Headings });
        var panel = screen.Panel(Spot.Center(0, -8).Sized(536, 372));
        panel.Ribbon("Credits", Spot.Top(0, -8), width: 260);
        var board = panel.Board(Art.Boards.Iron, Spot.Center(0, -5).Sized(484, WindowHeight + 28));
        var roll = new ScrollList(board, Spot.Inset(12, 14));

        // The roll ends on the page that it begins with, so that starting over cannot be seen.
        Cover(roll);
        Makers(roll);
        Cover(roll);
        // The roll can travel its full height less one window. Dividing by that turns units per
        // second into a share of the roll per second: a content 1480 high leaves 1200, and 24 /
        // 1200 is 0.02, or 50 seconds for one pass. More rows make the pass longer but not faster.
        var length = roll.View.Content.Size.Y - WindowHeight;
        roll.View.Owner.Add(new AutoScroll { scrollSpeed = UnitsPerSecond / length });

        panel.BackButton(screen, GameState.Credits);
        return screen;
    }

    private static void Cover(ScrollList roll)
    {
        // Exactly as high as the window, so that a cover fills the view at either end of the roll
        // and both ends look alike.
        var page = roll.AddRow("Cover", WindowHeight);
        var wide = Spot.Center().Sized(340, 30);
        page.Group("Emblem", Spot.Whole)
            .Add(new BuiltWhenShown(emblem => emblem.Logo(Spot.Center(0, 16)).Add<EmblemFadeIn>().Owner));
        page.Text("A saga in four worlds", TextStyle.Caption, wide.Moved(0, -102));
        page.Text("Made by Brightkeel for the band Skarnholt", TextStyle.Note, wide.Moved(0, -124));
    }

    private static void Makers(ScrollList roll)
    {
        Heading(roll, "The band", colour: 0);
        Credit(roll, Band, "Music and saga");
        Heading(roll, "The studio", colour: 1);
        Credit(roll, Studio, "Design, code, art, lettering and sound");
        Heading(roll, "The songs", colour: 2);
        foreach (var song in Songs.All)
        {
            Line(roll, song.Name, TextStyle.Caption);
        }

        Heading(roll, "We stand on", colour: 3);
        foreach (var (name, use) in Libraries)
        {
            Credit(roll, name, use);
        }

        Heading(roll, "Our thanks", colour: 4);
        Credit(roll, "To you, warrior", "May your mead never run dry");
    }

    /// <summary>
    /// The row is 64 high, but text and rule sit 34 and 14 above its lower edge, so the spare room
    /// parts the heading from the section before it.
    /// </summary>
    private static void Heading(ScrollList roll, string text, int colour)
    {
        var row = roll.AddRow("Heading", 64);
        row.Text(text, TextStyle.Title, Spot.Bottom(0, 34).Sized(300, LineHeight))
            .Owner.Add(new PaletteColorer { paletteIndex = colour });
        row.Picture(Art.Boards.Rule, Spot.Bottom(0, 14));
    }

    /// <summary>
    /// Takes 18 + 18 + 9 = 45 units: two lines, then half a line that keeps it apart from the next
    /// credit.
    /// </summary>
    private static void Credit(ScrollList roll, string name, string work)
    {
        Line(roll, name, TextStyle.Caption);
        Line(roll, work, TextStyle.Note);
        roll.AddRow("Gap", LineHeight / 2);
    }

    private static void Line(ScrollList roll, string text, TextStyle style) =>
        roll.AddRow("Line", LineHeight).Text(text, style, Spot.Whole);
}
