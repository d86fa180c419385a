using System.Text.Json;

namespace Skarnholt.Baker;

/// <summary>Something that a map places in a cell.</summary>
/// <param name="Template">C# that names a template of the game's content.</param>
/// <param name="Parameters">The JSON that tunes this one copy; empty for none.</param>
/// <param name="IsProp">Scenery, which may share its cell with a piece that is not.</param>
internal sealed record Piece(string Template, string Parameters = "", bool IsProp = false)
{
    public static Piece Prop(string art) => new($"() => Props.Standing(Art.{art})", IsProp: true);

    /// <summary>From the words <c>prop Sheet.Entry</c>, or <c>Class.Method key=number ...</c>.</summary>
    public static Piece Parse(string[] words)
    {
        if (words is ["prop", var art])
        {
            return Prop(art);
        }

        var pairs = Array.ConvertAll(words[1..], word => word.Split('='));
        var (keys, values) = (pairs.Select(pair => pair[0]), pairs.Select(pair => float.Parse(pair[1])));
        return new Piece(words[0], pairs.Length == 0 ? "" : JsonSerializer.Serialize(new { keys, values }));
    }
}
