/*
 * Tests how a text is laid out with letters from a fixed pool: centring, shrinking, wrapping into
 * two rows and bobbing. Printer spawns a root with 30 letters, a font that knows only 'a' and a
 * printer with a distance of 10, and runs it before handing it over. Tests then send messages and
 * read the letters or rows, with Shown picking out the letters that are visible.
 */
namespace Skarnholt.Game.Tests;

public sealed class LetterPrinterTests : EngineTest
{
    private const int Pool = 30;

    [Fact]
    public void ATextIsCentredAndLeavesBlanksAndUnknownCharactersEmpty()
    {
        var printer = Printer();
        printer.CreateMessage("Aa a€", wobble: false);
        RunFor(0.1);

        // Five characters 10 apart and centred on 0 stand at -20 to 20. The capital is drawn with
        // the font's 'a', while the blank at 0 and the unknown € at 20 keep their places but show
        // nothing.
        Assert.Equal([-20, -10, 10], Shown(printer).Select(letter => letter.rect.AnchoredPosition.X));
    }

    [Fact]
    public void LongTextsShrinkAndAReplacementLeavesNothingOfTheOldOne()
    {
        var printer = Printer();
        // Asks for 35 letters from a pool of 30, so running out of letters must not throw.
        printer.CreateMessage(new string('a', Pool + 5), wobble: false);
        Assert.Equal(8.6, printer.distance, 3);

        printer.NewMessage(new string('a', 26), wobble: false);
        Assert.Equal(8.4, printer.distance, 3);
        // The longer text had used more letters than these 26, and the surplus must be hidden
        // again.
        Assert.Equal(26, Shown(printer).Count);
    }

    [Fact]
    public void TheFirstBlankPastTheLimitOpensTheSecondRow()
    {
        var printer = Printer(usesRows: true);
        printer.CreateMessage("aaaaa aa aa a", wobble: false);
        // With a limit of 5, the blank at index 5 is not yet past it but the one at index 8 is.
        // Row one gets the 8 characters before that blank, row two the other 5, blank included.
        Assert.Equal((8, 5), (printer.rowOne!.Placement.Children.Count, printer.rowTwo!.Placement.Children.Count));

        printer.NewMessage("aaa", wobble: false);
        Assert.Equal((3, 0), (printer.rowOne.Placement.Children.Count, printer.rowTwo.Placement.Children.Count));
    }

    [Fact]
    public void LettersGoOnBobbingWhileTheGameStands()
    {
        var printer = Printer();
        printer.CreateMessage("a", wobble: true);
        RunFor(0.2);
        Clock.Scale = 0;
        // Read after the clock has stopped, so any later change must come from real time.
        var before = printer.letters[0].rect.AnchoredPosition;
        RunFor(0.2);

        Assert.NotEqual(before, printer.letters[0].rect.AnchoredPosition);
    }

    /// <summary>
    /// Letters stay in the pool when unused, so opacity is what tells a visible one.
    /// </summary>
    private static List<Letter> Shown(LetterPrinter printer) => printer.letters.FindAll(each => each.img.Opacity == 1);

    private static LetterPrinter Printer(bool usesRows = false)
    {
        var root = Spawn(() =>
        {
            var root = new SceneObject("Printer");
            var font = new Dictionary<char, Sprite> { ['a'] = Sprite.Blank };
            root.Add(new AchievementShower { charToSpriteDictionary = font });
            for (var i = 0; i < Pool; i++)
            {
                root.AddChild("Holder").AddChild("Letter").Add<Image>().Owner.Add<Letter>();
            }

            return root.Add(new LetterPrinter
            {
                start = root.AddChild("Start").Add<UiRect>(),
                distance = 10,
                scaleWithLength = true,
                UseRows = usesRows,
                WrapToNewRow = usesRows,
                lettersBeforeWrap = 5,
                rowOne = root.AddChild("One"),
                rowTwo = root.AddChild("Two"),
            }).Owner;
        });
        RunFrames();
        return root.Require<LetterPrinter>();
    }
}
