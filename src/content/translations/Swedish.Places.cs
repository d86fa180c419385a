/*
 * Worlds feeds Places twice: once as plain names, and once joined with every numeral of Chapter to
 * make the chapter titles. The levels' own names follow.
 */
namespace Skarnholt.Content;

public static partial class Swedish
{
    private static (string English, string Swedish)[] Worlds =>
        [("Midgard", "Midgård"), ("Muspelheim", "Muspelhem"), ("Niflheim", "Nifelhem"), ("Helheim", "Helhem")];

    /// <summary>
    /// For a numeral N, the pair Midgard and Midgård yields "Midgard N" and "Midgård N", so a new
    /// world or numeral brings its titles along.
    /// </summary>
    private static (string, string)[] Places =>
    [
        .. Worlds,
        .. Worlds.SelectMany(world => Chapter.Numerals.Select(
            numeral => ($"{world.English} {numeral}", $"{world.Swedish} {numeral}"))),

        ("The Landing", "Strandhugget"),
        ("Wolf Wood", "Vargskogen"),
        ("The King's Gate", "Kungsporten"),
        ("The Ashen Stair", "Asktrappan"),
        ("Rivers of Fire", "Eldfloderna"),
        ("Surt's Forge", "Surts smedja"),
        ("The Frozen Well", "Den frusna källan"),
        ("The Giants' Ladder", "Jättarnas stege"),
        ("The Gnawed Root", "Den gnagda roten"),
        ("The Corpse Shore", "Likstranden"),
        ("Halls of the Dead", "De dödas salar"),
        ("Hel's Table", "Hels bord"),
    ];
}
