/*
 * Holds two ways of widening or narrowing a level against each other: a command-line verb that
 * edits the map's text and a component that changes the built scene. Edit runs the verb on files
 * in a temporary folder, and BuildScene lays out the same map as tiles and barrels. SignsOf and
 * SignsInScene then reduce text and scene to the same triples of column, row and sign, which are
 * sorted before they are compared because the two list them in different orders.
 */
using System.CommandLine;
using Skarnholt.Game;

namespace Skarnholt.Dev.Tests;

public sealed class GridTests : EngineTest
{
    private const string Settings =
        "# Two stretches of different heights.\nprebuilt MidgardTiles\nT = prop Props.Pine\n";
    private const string Map = Settings + "\n[Low]\n.M.T\n##.#\n\n[High]\n.M=\nM.#\n###\n";

    /// <summary>
    /// Tiles move if they stand right of the column, barrels also if they stand in it. Separating
    /// at 1 leaves the # of column 1 in place and takes the M above it to 2; contracting at 1 takes
    /// that M to 0 and the T from 3 to 2. Columns count on through the stretches: Low holds 0 to 3,
    /// so 5 is the middle of High.
    /// </summary>
    [Theory]
    [InlineData("separate", 1, "[Low]\n..M.T\n##..#\n\n[High]\n.M=\nM.#\n###\n")]
    [InlineData("separate", 3, "[Low]\n.M.T.\n##.#.\n\n[High]\n.M=\nM.#\n###\n")]
    [InlineData("contract", 1, "[Low]\nM.T\n###\n\n[High]\n.M=\nM.#\n###\n")]
    [InlineData("contract", 2, "[Low]\n.MT\n###\n\n[High]\n.M=\nM.#\n###\n")]
    [InlineData("contract", 5, "[Low]\n.M.T\n##.#\n\n[High]\nM=\nM#\n##\n")]
    public void The_verb_and_the_component_make_the_same_change(string operation, int column, string stretches)
    {
        var (exitCode, edited) = Edit(Map, operation, column);
        // The head of the file, its comment included, must come back unchanged.
        Assert.Equal((0, $"{Settings}\n{stretches}"), (exitCode, edited));

        var tools = BuildScene(Map, column);
        RunFrames();
        Action change = operation == "separate" ? tools.SeparateWorld : tools.ContractWorld;
        change();

        Assert.Equal(SignsOf(edited).Order(), SignsInScene().Order());
    }

    /// <summary>
    /// A refusal is exit code 1 with the text kept to the letter. The last column is 6, so 7 lies
    /// outside, and contracting at 6 has no column after it to draw in.
    /// </summary>
    [Theory]
    [InlineData(Map, "separate", 7)]
    [InlineData(Map, "contract", 6)]
    [InlineData(Map, "contract", 3)] // The barrel would stand in the pine.
    [InlineData(Map, "contract", 4)]
    [InlineData("tiles NiflheimTiles\n\n[All]\n###\n", "separate", 1)]
    public void A_change_that_cannot_be_made_leaves_the_source_alone(string map, string operation, int column) =>
        Assert.Equal((1, map), Edit(map, operation, column));

    private static (int ExitCode, string Text) Edit(string map, string operation, int column)
    {
        using var folder = new TemporaryFolder();
        // Map uses M without defining it, so the verb must find it in this shared legend.
        File.WriteAllText(folder.PathOf("common.legend"), "M = Pickups.Mead\n");
        File.WriteAllText(folder.PathOf("03-Gate.map"), map);
        var exitCode = new GridVerb(folder.Root).Parse([operation, "3", $"{column}"])
            .Invoke(new InvocationConfiguration { Error = TextWriter.Null });
        return (exitCode, File.ReadAllText(folder.PathOf("03-Gate.map")));
    }

    /// <summary>
    /// Skip drops the settings before the first stretch. The columns of all stretches are joined
    /// before they are numbered, so in Map the first column of High is 4. Air is left out because
    /// the scene holds nothing there.
    /// </summary>
    private static IEnumerable<(int X, int Y, char Sign)> SignsOf(string map) =>
        map.Split("\n[").Skip(1).SelectMany(text => new MapStretch(text).Columns)
            .SelectMany((column, x) => column.Select((sign, y) => (x, y, sign)))
            .Where(cell => cell.sign != MapStretch.Air);

    private static GridTools BuildScene(string map, int column)
    {
        var grid = new SceneObject("Grid").Add<TileGrid>();
        foreach (var (x, y, sign) in SignsOf(map))
        {
            // Barrels are objects of their own, not cells of the grid, so the component has to
            // move both kinds. A tile takes its sign as its name, by which SignsInScene reads it
            // back.
            if (sign == 'M')
            {
                new SceneObject("Mead").Add<Barrel>().Placement.Position = new Vector3(x, y, 0);
            }
            else
            {
                grid.SetTile(x, y, new GridTile($"{sign}", new Flipbook([], 1)));
            }
        }

        var separator = new SceneObject("Separator");
        // The component must take 1.7 as column 1, as the verb is told; rounding to the nearest
        // would give 2.
        separator.Placement.Position = new Vector3(column + 0.7f, 0, 0);
        return separator.Add(new GridTools { separator = separator });
    }

    private static IEnumerable<(int X, int Y, char Sign)> SignsInScene()
    {
        var grid = Find.First<TileGrid>()!;
        var barrels = Find.All<Barrel>().Select(barrel => barrel.Placement.Position);
        return grid.Cells.Select(cell => (cell.X, cell.Y, grid.TileAt(cell.X, cell.Y)!.Name[0]))
            .Concat(barrels.Select(at => ((int)at.X, (int)at.Y, 'M')));
    }
}
