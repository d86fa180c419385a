/*
 * Describes lettering as an immutable record, with presets that the widgets share. The properties
 * at the end return changed copies, so they can be chained, as in Note.Left.Wrapped, and leave the
 * preset as it was.
 */
namespace Skarnholt.Content;

/// <summary>A way of lettering. Light styles are outlined and read on anything; dark ones are for parchment.</summary>
public sealed record TextStyle(Font Font, Color Color, bool IsOutlined)
{
    public static TextStyle Title { get; } = new(Fonts.Display, Inks.Gold, IsOutlined: true);

    /// <summary>
    /// Static initializers run from top to bottom, so a style must stand below the one it copies.
    /// Above Title, this would copy null and throw.
    /// </summary>
    public static TextStyle Caption { get; } = Title with { Color = Inks.Bone };

    public static TextStyle Note { get; } = new(Fonts.Small, Inks.Bone, IsOutlined: true);

    public static TextStyle Heading { get; } = new(Fonts.Display, Inks.Red, IsOutlined: false);

    public static TextStyle Entry { get; } = Heading with { Color = Inks.Sepia };

    public static TextStyle Body { get; } = new(Fonts.Small, Inks.Sepia, IsOutlined: false);

    public static TextStyle Aside { get; } = Body with { Color = Inks.Faded };

    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>Whole, so that the letters stay crisp.</summary>
    public int Magnification { get; init; } = 1;

    public bool Wraps { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    public TextStyle Doubled => this with { Magnification = 2 };

    public TextStyle Wrapped => this with { Wraps = true };
}
