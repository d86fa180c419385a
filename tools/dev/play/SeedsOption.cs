/*
 * Reads the value of --novice as one seed or a range, both ends included. Anything else adds an
 * error to the parse and yields no seeds.
 */
using System.CommandLine.Parsing;

namespace Skarnholt.Dev;

/// <summary>The seeds of the novice: one, such as 3, or a range, such as 1-10.</summary>
internal sealed class SeedsOption : Option<int[]>
{
    public SeedsOption() : base("--novice")
    {
        Description = "Play as a new player, with this seed or each of a range such as 1-10";
        HelpName = "SEED";
        CustomParser = Parse;
    }

    private static int[] Parse(ArgumentResult given)
    {
        // "3-5" splits in two and gives 3, 4 and 5. "5-3" is refused as falling, and "-3" because
        // nothing stands before its dash.
        var words = given.Tokens is [var only] ? only.Value.Split('-') : [];
        if (words is [var first, var last] && int.TryParse(first, out var from) && int.TryParse(last, out var to)
            && from <= to)
        {
            return [.. Enumerable.Range(from, to - from + 1)];
        }

        if (words is [var one] && int.TryParse(one, out var seed))
        {
            return [seed];
        }

        given.AddError($"A novice's seed is a number or a range such as 1-10, not {string.Join(" ", given.Tokens)}.");
        return [];
    }
}
