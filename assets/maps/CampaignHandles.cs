/*
 * Builds the text of the generated code from the finished worlds: layer constants, a handle for
 * each map, and arrays of outlines, terrains and templates. Template numbers in the map files are
 * positions in the list passed to Write, so its order must be kept here. Campaign names the files
 * through FileOf too, so a handle asks for the name that was written.
 */
namespace Skarnholt.Baker;

/// <summary>
/// Writes the code through which the game's content reaches the maps, their tiles and what they place.
/// </summary>
internal static class CampaignHandles
{
    public static string FileOf(MapText map) => map.Name + (map.IsPrebuilt ? ".layout" : ".level");

    public static string Write(Campaign.World[] worlds, List<string> templates, int tilesPerSet)
    {
        var maps = worlds.SelectMany(world => world.Layouts).Select(layout => layout.Map);
        var tiles = worlds.SelectMany(world => world.Tiles.Tiles);
        // Tiles with equal outlines share one entry: outlines A, B, A give the list A, B and the
        // numbers 0, 1, 0. The numbers land in a byte array, so the generated code compiles only
        // with at most 256 different outlines.
        List<string> outlines = [.. tiles.Select(tile => Code(tile.Outline)).Distinct()];
        string Terrain(Campaign.World world)
        {
            var outlineNumbers = world.Tiles.Tiles.Select(tile => outlines.IndexOf(Code(tile.Outline)));
            return $"(Art.{world.Terrain.Name}.Tiles, [{string.Join(", ", outlineNumbers)}])";
        }

        return $$"""
            public static class MapLayers
            {
                {{Lines(Enum.GetValues<MapLayer>().Select(layer => $"public const int {layer} = {(int)layer};"))}}
            }

            public static partial class Maps
            {
                public static DataAsset Empty => Baked.Data("Empty.level");
                {{Lines(maps.Select(Handle))}}
            }

            internal static class BakedTiles
            {
                public const int TilesPerSet = {{tilesPerSet}};
                public const int LiquidFrames = {{Baker.Terrain.LiquidFrames}};

                public static Vector2[][] Outlines { get; } = [{{string.Join(", ", outlines)}}];

                public static (Sprite[] Sprites, byte[] Outlines)[] Terrains { get; } =
                    [{{string.Join(", ", worlds.Select(Terrain))}}];

                public static Template[] Templates { get; } =
                [
                {{Lines(templates.Select(template => template + ","))}}
                ];
            }

            """;
    }

    /// <summary>
    /// PrebuiltWriter stores no size, so the handle of a pre-built map carries its width and height
    /// in cells.
    /// </summary>
    private static string Handle(MapText map) => map.IsPrebuilt
        ? $"public static PrebuiltMap {map.Name} => new(Baked.Data(\"{FileOf(map)}\"), new({map.Width}, {map.Height}));"
        : $"public static DataAsset {map.Name} => Baked.Data(\"{FileOf(map)}\");";

    /// <summary>
    /// Outlines are also compared by this text, since two separate arrays with the same points are
    /// not equal.
    /// </summary>
    private static string Code(Vector2[] outline) =>
        $"[{string.Join(", ", outline.Select(point => $"new({point.X}f, {point.Y}f)"))}]";

    private static string Lines(IEnumerable<string> lines) => string.Join("\n    ", lines);
}
