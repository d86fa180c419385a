/*
 * Works out the maps once, on first use of Worlds, and writes them as binary files with C#
 * handles. Each terrain gets one World, which holds its tile set and the layouts of its maps. Bake
 * then numbers tile sets and templates across all worlds and hands the same order to the file
 * writers and to CampaignHandles, because the numbers in the files must agree with the generated
 * arrays.
 */
using Tesselvane;

namespace Skarnholt.Baker;

/// <summary>
/// Bakes every map: tile levels into Tesselvane's files, pre-built ones into layouts, and the code for both.
/// </summary>
internal sealed class Campaign : Recipe
{
    /// <summary>What one set holds when a cell's value is split for 32 sets. A terrain may fill several.</summary>
    private const int TilesPerSet = 1024;

    private static readonly Lazy<World[]> LaidOut = new(() =>
    {
        var maps = Sources.EndingIn(".map").Select(Read).ToList();
        var terrains = All.OfType<Terrain>().OrderBy(terrain => terrain.Name).ToList();
        // A map with an unknown terrain would match no world below and drop out silently, so it
        // stops the work here.
        if (maps.Find(map => terrains.All(terrain => terrain.Name != map.Terrain)) is { } stray)
        {
            throw new FormatException($"{stray.Name}: there is no terrain \"{stray.Terrain}\"");
        }

        // AsOrdered keeps the worlds in order of terrain name despite the parallel work, and the
        // set numbers follow that order.
        return [.. terrains.AsParallel().AsOrdered().Select(terrain =>
        {
            var tiles = new TileSet(terrain);
            var layouts = maps.Where(map => map.Terrain == terrain.Name).Select(map => new Layout(map, tiles));
            return new World(terrain, tiles, [.. layouts]);
        })];
    });

    public static World[] Worlds => LaidOut.Value;

    public override bool FollowsMapsOrScores => true;

    public static TileSet TileSetOf(Terrain terrain) => Worlds.Single(world => world.Terrain == terrain).Tiles;

    public override void Bake(Oven oven)
    {
        var layouts = Worlds.SelectMany(world => world.Layouts).ToList();
        var pieces = layouts.SelectMany(layout => layout.Pieces);
        List<string> templates = [.. pieces.Select(placed => placed.Piece.Template).Distinct()];

        // Set 0 holds the markers.
        List<int> setSizes = [Signs.Markers.Length];
        var firstSets = new Dictionary<string, int>();
        foreach (var world in Worlds)
        {
            // The count so far is the number of this terrain's first set. If the first terrain has
            // 2500 tiles, it fills sets 1 to 3 with 1024, 1024 and 452, and the next terrain
            // starts at 4.
            firstSets[world.Terrain.Name] = setSizes.Count;
            setSizes.AddRange(world.Tiles.Tiles.Chunk(TilesPerSet).Select(set => set.Length));
        }

        var tileLevels = new TileLevelWriter(setSizes);
        oven.WriteFile("Empty.level", tileLevels.Empty());
        foreach (var layout in layouts)
        {
            // Tile 1500 of a terrain that starts at set 1 becomes tile 476 of set 2.
            TileInfo Tile(MapLayer layer, int number) => layer == MapLayer.Markers
                ? new(0, number)
                : new(firstSets[layout.Map.Terrain] + number / TilesPerSet, number % TilesPerSet);

            var bytes = layout.Map.IsPrebuilt
                ? PrebuiltWriter.Write(layout, Tile, templates)
                : tileLevels.Write(layout, Tile, templates);
            oven.WriteFile(CampaignHandles.FileOf(layout.Map), bytes);
        }

        oven.WriteCode("Maps", CampaignHandles.Write(Worlds, templates, TilesPerSet));
    }

    /// <summary>The file 01-MidgardI.map holds the map MidgardI.</summary>
    private static MapText Read(string file) =>
        new(Path.GetFileNameWithoutExtension(file[(file.IndexOf('-') + 1)..]), Sources.Text(file));

    internal sealed record World(Terrain Terrain, TileSet Tiles, Layout[] Layouts);
}
