/*
 * Turns the TileManager asset into tables that are looked up by set and tile. InitializeSprites
 * loads the materials and checks the asset first, and only then stores it and has RegisterSet fill
 * the tables one set at a time. RegisterSet and GiveStandardMaterials read the asset through the
 * static tileManager, so it must be assigned before they run. ResetRegistry empties it all again.
 */
namespace Tesselvane;

// The sprite registry: what the tile-set asset says of every tile. It is built once, by the first SetCamera.
public static partial class Tile
{
    /// <summary>Stands in for a missing sprite and shows nothing, so that later tiles keep their numbers.</summary>
    private static readonly Sprite MissingSprite = new("Missing", Texture.White, default, Vector2.Zero, 1);

    /// <summary>
    /// InitializeSprites reports success through its return value and leaves this flag alone.
    /// </summary>
    internal static bool spritesInitialized;
    internal static TileManager tileManager = null!;
    internal static string[] sortingLayerNames = [];

    /// <summary>By set and tile.</summary>
    internal static List<List<Sprite>> spriteSets = [];

    /// <inheritdoc cref="spriteSets"/>
    internal static List<List<ColliderData>> colliderSets = [];

    /// <summary>By set: from a tile's number in level files to its number in the running map.</summary>
    internal static int[][] tileRefSets = [];

    /// <summary>By set: from a tile's number in the running map to its number in level files.</summary>
    internal static int[][] tileRefReverseSets = [];

    /// <summary>Whether any tile has a collider shape.</summary>
    internal static bool usePhysicsColliders;

    /// <summary>
    /// These four hold Material.Default until LoadMaterial replaces them, so they can be read
    /// before the registry is built.
    /// </summary>
    internal static Material defaultMaterial = Material.Default;
    internal static Material transparentLitMaterial = Material.Default;
    internal static Material opaqueMaterial = Material.Default;
    internal static Material opaqueLitMaterial = Material.Default;

    internal static bool InitializeSprites()
    {
        if (Resources.Load<TileManager>(TileManager.ResourceName) is not { } asset)
        {
            return Refuse("No TileManager found in Resources");
        }

        // The chain stops at the first failure. Materials loaded up to then stay assigned, but
        // tileManager and the tables are still untouched.
        var isSound = LoadMaterial("Default", ref defaultMaterial)
            && LoadMaterial("Diffuse", ref transparentLitMaterial)
            && LoadMaterial("DefaultNonTransparent", ref opaqueMaterial)
            && LoadMaterial("DiffuseNonTransparent", ref opaqueLitMaterial)
            && CheckTileSets(asset);
        if (!isSound)
        {
            return false;
        }

        tileManager = asset;
        sortingLayerNames = asset.GetSortingLayerNames();
        MapData.SetCounts(asset.tilesetCount == 0 ? MapData.DefaultSetCount : asset.tilesetCount);

        var setCount = asset.SpriteSetCount();
        (spriteSets, colliderSets, usePhysicsColliders) = ([], [], false);
        (tileRefSets, tileRefReverseSets) = (new int[setCount][], new int[setCount][]);
        for (var set = 0; set < setCount; set++)
        {
            RegisterSet(set);
        }

        // Has to follow the loop, because it walks spriteSets to find the tiles.
        GiveStandardMaterials();
        return true;
    }

    /// <summary>
    /// Assigns the field only after a successful load, so a failure leaves its former material in
    /// place.
    /// </summary>
    private static bool LoadMaterial(string name, ref Material material)
    {
        if (Resources.Load<Material>(name) is not { } loaded)
        {
            return Refuse($"{name} material not found in Resources");
        }

        material = loaded;
        return true;
    }

    private static bool CheckTileSets(TileManager asset)
    {
        // Only a lone set without tiles is refused here. An empty set among others also passes the
        // loop below, where two empty sequences are equal.
        if (asset.SpriteSetCount() == 1 && asset.SpriteListCount(0) == 0)
        {
            return Refuse("No tiles have been set up. Use the TileEditor to set up tiles.");
        }

        for (var set = 0; set < asset.SpriteSetCount(); set++)
        {
            var tiles = Enumerable.Range(0, asset.SpriteListCount(set));
            // Once sorted, the numbers must read 0 to count - 1: 2, 0, 1 passes, while 0, 1, 1 and
            // 1, 2, 3 are refused. RegisterSet depends on this, as it uses the numbers as indices
            // into an array of count entries: a 3 among three tiles would be out of range, and a
            // duplicate would leave another entry unfilled.
            if (!tiles.Select(tile => asset.GetSpriteData(set, tile).realTileNumber).Order().SequenceEqual(tiles))
            {
                return Refuse($"The real tile numbers of set {set} must count up from 0, each used once");
            }
        }

        return true;
    }

    /// <summary>
    /// Must be called for sets 0, 1, 2 and so on in turn, because the lists are appended to while
    /// the arrays are indexed by set.
    /// </summary>
    private static void RegisterSet(int set)
    {
        var count = tileManager.SpriteListCount(set);
        spriteSets.Add([]);
        colliderSets.Add([]);
        (tileRefSets[set], tileRefReverseSets[set]) = (new int[count], new int[count]);
        for (var tile = 0; tile < count; tile++)
        {
            var entry = tileManager.GetSpriteData(set, tile);
            if (entry.sprite is null)
            {
                Log.Warning($"Sprite {tile} in set {set} is missing");
            }

            var paths = PathsOf(entry, set, tile);
            usePhysicsColliders |= paths.Length > 0;
            spriteSets[set].Add(entry.sprite ?? MissingSprite);
            colliderSets[set].Add(new ColliderData(paths));
            // The two tables undo each other. If tile 0 has real number 2, tileRefSets[set][2]
            // becomes 0 and tileRefReverseSets[set][0] becomes 2.
            tileRefSets[set][entry.realTileNumber] = tile;
            tileRefReverseSets[set][tile] = entry.realTileNumber;
        }
    }

    /// <summary>
    /// Gives an empty array, not null, when there is no shape, so the caller can read its length. A
    /// tile without a sprite gets no shape even if it asks for physics.
    /// </summary>
    private static ColliderPath[] PathsOf(SpriteData entry, int set, int tile)
    {
        if (entry.sprite is null || !entry.usePhysics)
        {
            return [];
        }

        // Only a warning: the tile is still registered, without a shape, and does not by itself
        // turn on usePhysicsColliders.
        if (entry.paths is null or [])
        {
            Log.Warning($"Collider set but no paths for set {set}, sprite {tile}");
        }

        return entry.paths ?? [];
    }

    private static void GiveStandardMaterials()
    {
        for (var set = 0; set < spriteSets.Count; set++)
        {
            for (var tile = 0; tile < spriteSets[set].Count; tile++)
            {
                if (StandardMaterialOf(tileManager.GetSpriteData(set, tile)) is { } material)
                {
                    SetTileMaterial(new TileInfo(set, tile), material, updateScreenSprites: false);
                }
            }
        }
    }

    /// <summary>None for a transparent, unlit tile: the default material serves it.</summary>
    private static Material? StandardMaterialOf(SpriteData entry) => (entry.useNonTransparent, entry.useLighting) switch
    {
        (true, true) => opaqueLitMaterial,
        (true, false) => opaqueMaterial,
        (false, true) => transparentLitMaterial,
        (false, false) => null,
    };

    /// <summary>
    /// The flag is cleared together with the tables, so that it cannot claim a registry that is now
    /// empty.
    /// </summary>
    private static void ResetRegistry()
    {
        (spritesInitialized, usePhysicsColliders, tileManager, sortingLayerNames) = (false, false, null!, []);
        (spriteSets, colliderSets, tileRefSets, tileRefReverseSets) = ([], [], [], []);
        defaultMaterial = transparentLitMaterial = opaqueMaterial = opaqueLitMaterial = Material.Default;
    }
}
