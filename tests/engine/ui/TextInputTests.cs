/*
 * Checks what a TextInput accepts, shows and keeps from the rest of the game. Typed characters and
 * pressed keys go in through Keyboard and are handled when a frame runs. The display is five
 * letters wide while the input takes twelve, so a text can be accepted and still not fit.
 */
namespace Skarnholt.Engine.Tests;

public sealed class TextInputTests : CanvasTest
{
    private const int LetterWidth = 10;

    private readonly TextInput input;

    public TextInputTests()
    {
        // This one glyph serves for whatever letter is typed, which makes each of them 10 wide.
        var block = new Glyph(Square(4), Square(6), LetterWidth);
        var font = new Font("Blocks", 16, 5, 8, new() { ['?'] = block });
        var display = Widget(Root, new Label { Font = font }, width: 5 * LetterWidth, height: 20);
        var caret = Widget(display.Owner, new Image(), width: 2, height: 10);
        input = display.Owner.Add(new TextInput { Display = display, Caret = caret, MaxLength = 12 });
    }

    /// <summary>
    /// A backspace on an empty text does nothing. In the third case c, d and e come after the
    /// twelfth character and are dropped; the backspace then removes b and makes room for f.
    /// </summary>
    [Theory]
    [InlineData(CharacterFilter.None, "Åsa Tor\n", "Åsa Tor")]
    [InlineData(CharacterFilter.None, "\bab\b\b\bc", "c")]
    [InlineData(CharacterFilter.None, "0123456789abcde\bf", "0123456789af")]
    [InlineData(CharacterFilter.EmailAddress, "a _<b>@@c..d,@", "a_b@c.d")]
    public void ItTakesWhatItsFilterAndLengthAllow(CharacterFilter filter, string typed, string text)
    {
        var told = "";
        input.Filter = filter;
        input.Changed.Add(changed => told = changed);

        Keyboard.Type(typed);
        RunFrames(2);

        Assert.Equal((text, text), (input.Text, told));
    }

    [Fact]
    public void ALongTextShowsItsEnd()
    {
        Keyboard.Type("abcdefgh");
        RunFrames();

        Assert.Equal("defgh", input.Display.ShownText);
    }

    [Fact]
    public void ItKeepsTheKeysButEnterAndEscapeUntilItIsHidden()
    {
        Key[] keys = [Key.D, Key.Space, Key.Enter, Key.Escape];
        Array.ForEach(keys, Keyboard.Press);
        RunFrames();
        // A key that the input keeps for itself reads as neither pressed nor held.
        Assert.Equal([Key.Enter, Key.Escape], keys.Where(key => Keyboard.WentDown(key) || Keyboard.IsDown(key)));

        input.Owner.Active = false;
        Keyboard.Type("d");
        RunFrames();
        // The keys were not released, so they read as held again once the input is hidden.
        Assert.All(keys, key => Assert.True(Keyboard.IsDown(key)));

        input.Owner.Active = true;
        RunFrames();
        // What was typed while the input was hidden is not made up for later.
        Assert.Equal("", input.Text);
    }
}
