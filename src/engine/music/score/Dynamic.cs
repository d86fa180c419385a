using System.Text.RegularExpressions;

namespace Skarnholt.Engine;

/// <summary>How loud a section or a line is played against its written loudness, in decibels: steady, or swelling
/// or fading evenly from its first bar to its last.</summary>
internal readonly partial record struct Dynamic(float From, float To)
{
    public static Dynamic AsWritten => default;

    /// <summary>Whether a word is meant as a dynamic, such as <c>-6dB</c>, <c>+3dB</c> or <c>0dB>-12dB</c>.</summary>
    public static bool IsMeant(string word) => word is ['-', ..] or ['+', >= '0' and <= '9', ..] or ['0', 'd', ..];

    public static Dynamic Parse(string word)
    {
        if (Written().Match(word) is not { Success: true, Groups: var parts })
        {
            throw new FormatException($"\"{word}\" is not a dynamic such as -6dB or -12dB>0dB");
        }

        var from = int.Parse(parts["from"].Value);
        return new Dynamic(from, parts["to"].Success ? int.Parse(parts["to"].Value) : from);
    }

    public Dynamic Plus(Dynamic other) => new(From + other.From, To + other.To);

    /// <summary>The gain at a point of the stretch, from 0 at its start to 1 at its end.</summary>
    public float GainAt(float along) => MathF.Pow(10, float.Lerp(From, To, Math.Clamp(along, 0, 1)) / 20);

    [GeneratedRegex("^(?<from>[+-][0-9]{1,2}|0)dB(?:>(?<to>[+-][0-9]{1,2}|0)dB)?$")]
    private static partial Regex Written();
}
