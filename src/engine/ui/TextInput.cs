namespace Skarnholt.Engine;

/// <summary>
/// One line that the player types, and erases from its end. It takes the focus when it is shown or pressed.
/// </summary>
public sealed class TextInput : Component
{
    private const string EmailPunctuation = "!#$%&'*+-/=?^_`{|}~";
    private const double BlinkSeconds = 0.5;

    private double caretLitAt;

    static TextInput() => FreshStart.Register(() => Focused = null);

    /// <summary>The input that has the keyboard.</summary>
    public static TextInput? Focused { get; private set; }

    /// <summary>Shows the text, or as much of its end as there is room for. It is to be aligned to the left.</summary>
    public required Label Display { get; init; }

    /// <summary>Blinks behind the last letter. It is to be anchored to the left of <see cref="Display"/>.</summary>
    public required Graphic Caret { get; init; }

    public required int MaxLength { get; init; }

    public CharacterFilter Filter { get; set; }

    public Listeners<string> Changed { get; } = new();

    public string Text { get; private set; } = "";

    /// <summary>Not in a group that is switched off.</summary>
    private bool TakesTyping => Focused == this && CanvasGroup.AllowInteraction(Owner);

    protected internal override void WhenEnabled()
    {
        Display.IsVerbatim = true;
        TakeFocus();
    }

    protected internal override void WhenDisabled()
    {
        if (Focused == this)
        {
            Focused = null;
        }
    }

    protected internal override void WhenPointerDown() => TakeFocus();

    protected internal override void EachFrame()
    {
        if (TakesTyping)
        {
            foreach (var character in Keyboard.Typed)
            {
                Take(character);
            }
        }

        var isLit = (Clock.RealTime - caretLitAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.Opacity = TakesTyping && isLit ? 1 : 0;
    }

    private void TakeFocus() => (Focused, caretLitAt) = (this, Clock.RealTime);

    private void Take(char character)
    {
        if (character == Keyboard.Erase && Text.Length > 0)
        {
            Change(Text[..^1]);
        }
        else if (!char.IsControl(character) && Text.Length < MaxLength && PassesFilter(character))
        {
            Change(Text + character);
        }
    }

    private bool PassesFilter(char character) => Filter == CharacterFilter.None || character switch
    {
        '@' => !Text.Contains('@'),
        '.' => !Text.EndsWith('.'),
        _ => char.IsAsciiLetterOrDigit(character) || EmailPunctuation.Contains(character),
    };

    private void Change(string text)
    {
        (Text, Display.Text, caretLitAt) = (text, text, Clock.RealTime);
        while (Display.Text != "" && Display.TextSize.X > Display.Rect.Area.Width)
        {
            Display.Text = Display.Text[1..];
        }

        Caret.Rect.AnchoredPosition = Caret.Rect.AnchoredPosition with { X = Display.TextSize.X + Caret.Rect.Size.X };
        Changed.Raise(text);
    }
}
