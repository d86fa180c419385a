/*
 * Builds a "grid" command whose two subcommands differ only in the MapSource method that they
 * call. A run finds the level's map by its number, reads it whole together with the common legend,
 * changes it in memory and then puts it back by way of a draft. A refused change throws before
 * anything is written, so the map on disk stays as it was. The refusal is told in one line on the
 * error stream, with exit code 1.
 */
namespace Skarnholt.Dev;

/// <summary>Opens or closes a column in the source of a pre-built level.</summary>
internal sealed class GridVerb : Command
{
    private const string CommonLegend = "common.legend";

    /// <param name="folder">Where the maps' sources are.</param>
    public GridVerb(string folder) : base("grid", "Open or close a column in a pre-built level's map.")
    {
        Offer("separate", "Open an empty column to the right of COLUMN.", (map, column) => map.Separate(column));
        Offer("contract", "Close COLUMN.", (map, column) => map.Contract(column));

        void Offer(string name, string description, Action<MapSource, int> operation)
        {
            var level = new Argument<int>("LEVEL") { Description = "The number with which the map's name begins" };
            var column = new Argument<int>("COLUMN") { Description = "From 0 at the left edge, through all stretches" };
            var verb = new Command(name, description) { level, column };
            verb.SetAction(given =>
            {
                try
                {
                    Edit(folder, given.GetValue(level), map => operation(map, given.GetValue(column)));
                    return 0;
                }
                catch (Exception failure) when (failure is InvalidOperationException || failure.IsFileFault())
                {
                    given.InvocationConfiguration.Error.WriteLine(failure.Message);
                    return 1;
                }
            });
            Subcommands.Add(verb);
        }
    }

    private static void Edit(string folder, int level, Action<MapSource> change)
    {
        // The number is padded to two digits: level 3 looks for "03-*.map", level 12 for
        // "12-*.map". Should several match, the first one listed is taken.
        var path = Directory.GetFiles(folder, $"{level:00}-*.map").FirstOrDefault()
            ?? throw new InvalidOperationException($"Level {level} has no map of its own.");
        var map = new MapSource(File.ReadAllText(path), File.ReadAllText(Path.Combine(folder, CommonLegend)));
        change(map);

        // The source is replaced only by a complete copy.
        var draft = path + ".draft";
        File.WriteAllText(draft, map.ToString());
        File.Move(draft, path, overwrite: true);
    }
}
