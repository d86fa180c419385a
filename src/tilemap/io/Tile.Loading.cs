using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

public static partial class Tile
{
    private const string NoAsset = "Level must not be null";
    private const string NoBytes = "bytes must not be null";

    /// <summary>Replaces the running level with the one in a level file.</summary>
    public static void LoadLevel(DataAsset? level) => LoadAsset(level, loadGroup: false);

    /// <inheritdoc cref="LoadLevel(DataAsset)"/>
    public static void LoadLevel(byte[]? bytes) => LoadLevel(bytes, loadGroup: false, loadBlock: false, 0);

    /// <summary>Takes over the stamp, random and terrain groups that a file holds.</summary>
    public static void LoadGroups(DataAsset? groups) => LoadAsset(groups, loadGroup: true);

    /// <inheritdoc cref="LoadGroups(DataAsset)"/>
    public static void LoadGroups(byte[]? bytes) => LoadLevel(bytes, loadGroup: true, loadBlock: false, 0);

    /// <summary>The map of a file's first layer. The running level is left alone.</summary>
    public static MapData? LoadMapBlock(byte[]? bytes) => LoadLevel(bytes, loadGroup: false, loadBlock: true, 0);

    /// <summary>The map of one layer of a file. The running level must have a layer of that number too.</summary>
    public static MapData? LoadMapBlock(byte[]? bytes, int layer) =>
        IsGiven(bytes, NoBytes) && CheckParams(layer) ? LoadLevel(bytes, false, loadBlock: true, layer) : null;

    /// <summary>The reader behind all the others. It returns a map only when asked for a block.</summary>
    public static MapData? LoadLevel(byte[]? bytes, bool loadGroup, bool loadBlock, int layer) =>
        IsGiven(bytes, NoBytes) ? Load(() => bytes, loadGroup, loadBlock, layer) : null;

    private static void LoadAsset(DataAsset? asset, bool loadGroup)
    {
        if (IsGiven(asset, NoAsset))
        {
            Load(() => asset.Bytes, loadGroup, loadBlock: false, 0);
        }
    }

    private static bool IsGiven([NotNullWhen(true)] object? argument, string complaint) =>
        argument is not null || Refuse(complaint);

    /// <param name="fetch">Fails like any other step if an asset's file cannot be read.</param>
    private static MapData? Load(Func<byte[]> fetch, bool loadGroup, bool loadBlock, int layer)
    {
        if (!cameraInitialized)
        {
            Log.Error("Tile.LoadLevel: SetCamera must be called before LoadLevel");
            return null;
        }

        try
        {
            using var contents = Lzf.DecompressBorrowed(fetch());
            var file = new LevelFile(contents.Memory);
            if (!loadGroup && !loadBlock)
            {
                DestroySpawnedObjects();
            }

            file.ReadSections();
            if (loadGroup)
            {
                InstallGroups(file);
                return null;
            }

            var layers = file.Layers is { Count: > 0 } found
                ? found
                : throw new InvalidDataException("No layers found in file");
            if (loadBlock)
            {
                return MapOfLayer(layers, layer);
            }

            InstallLevel(layers, file.SortingLayerIndices, file.LightStyles);
        }
        catch (Exception failure)
        {
            Log.Error("Error loading file: " + failure.Message);
        }

        return null;
    }

    private static MapData? MapOfLayer(List<LayerData> layers, int layer)
    {
        if (layer < layers.Count)
        {
            return layers[layer].mapData;
        }

        Log.Error($"Tile.LoadMapBlock: requested layer is {layer} "
            + $"but the maximum layer number for the loaded file is {layers.Count - 1}");
        return null;
    }

    private static void InstallGroups(LevelFile file)
    {
        if (file is { StampSets: null, RandomSets: null, TerrainSets: null })
        {
            throw new InvalidDataException("No groups found in file");
        }

        InstallGroups(file.StampSets, file.RandomSets, file.TerrainSets);
    }
}
