/*
 * Turns the words given for LEVEL into ids that the catalogue knows. Parse is also the default
 * factory, so giving no words takes the same path as "all" and yields the catalogue's own order.
 */
using System.CommandLine.Parsing;
using Skarnholt.Content;

namespace Skarnholt.Dev;

/// <summary>Level ids on the command line. "all", or none, stands for every level.</summary>
internal sealed class LevelsArgument : Argument<int[]>
{
    public LevelsArgument() : base("LEVEL")
    {
        Description = "Level ids, or \"all\"";
        CustomParser = Parse;
        DefaultValueFactory = Parse;
    }

    private static int[] Parse(ArgumentResult given)
    {
        int[] known = [.. Catalogue.Levels.Select(level => level.LevelID)];
        if (given.Tokens is [] or [{ Value: "all" }])
        {
            return known;
        }

        List<int> ids = [];
        foreach (var token in given.Tokens)
        {
            // "all" counts only when it stands alone; beside other words it is refused here like
            // any unknown level.
            if (!int.TryParse(token.Value, out var id) || !known.Contains(id))
            {
                given.AddError($"There is no level {token.Value}. The levels are {string.Join(", ", known)}.");
            }

            ids.Add(id);
        }

        return [.. ids];
    }
}
