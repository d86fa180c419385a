namespace Skarnholt.Content;

/// <summary>Keeps the label on its object up to date with a text that is held elsewhere.</summary>
public sealed class TextFollows(Func<string> text) : Component
{
    protected override void EachLateFrame() => Require<Label>().Text = text();
}
