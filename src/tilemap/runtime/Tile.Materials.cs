using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

// Materials by layer, by tile type and by cell, and which of them a cell shows.
public static partial class Tile
{
    /// <summary>A cell's material id is one byte, and 0 is the default material.</summary>
    private const int MaxCellMaterials = byte.MaxValue;

    // A layer or tile type without an entry has the default material, so neither table has to follow the level.
    private static readonly Dictionary<int, Material> layerMaterials = [];
    private static readonly Dictionary<TileInfo, Material> materialDictionary = [];
    private static readonly List<Material> materialList = [];

    private static bool useLayerMaterials;
    internal static bool useIndividualTileMaterials;

    /// <summary>Gives every layer this material. Before any level there is no layer to give it to.</summary>
    public static void SetTileMaterial(Material? material)
    {
        if (tileLayers.Count > 0 && CheckMaterial(nameof(SetLayerMaterial), material))
        {
            for (var layer = 0; layer < tileLayers.Count; layer++)
            {
                SetLayerMaterial(layer, material);
            }
        }
    }

    /// <summary>Puts layer materials in force, on all layers, until a cell or tile type is given a material.</summary>
    public static void SetLayerMaterial(int layer, Material? material)
    {
        if (!CheckCamerasFor(nameof(SetLayerMaterial)) || !CheckMaterial(nameof(SetLayerMaterial), material)
            || !CheckParams(layer))
        {
            return;
        }

        // Coming into force changes what the other layers show too.
        var onlyThisLayer = useLayerMaterials;
        useLayerMaterials = true;
        useIndividualTileMaterials = false;
        layerMaterials[layer] = material;
        UpdateScreenSprites(onlyThisLayer, layer);
    }

    public static void SetTileMaterial(Int2 p, Material? material) => SetTileMaterial(0, p, material);

    /// <summary>Gives one cell a material, which wins over its tile type's. It lasts until the next level.</summary>
    public static void SetTileMaterial(int layer, Int2 p, Material? material)
    {
        if (!CheckParams(p, layer) || !CheckCamerasFor(nameof(SetTileMaterial))
            || !CheckMaterial(nameof(SetTileMaterial), material))
        {
            return;
        }

        useLayerMaterials = false;
        if (!useIndividualTileMaterials)
        {
            StartCellMaterials();
        }

        if (!materialList.Contains(material))
        {
            if (materialList.Count > MaxCellMaterials)
            {
                Log.Error($"SetTileMaterial: There can be no more than {MaxCellMaterials} materials");
                return;
            }

            materialList.Add(material);
        }

        MapOf(layer).SetMaterialID(p, (byte)materialList.IndexOf(material));
        UpdateScreenSprites(singleLayer: false, 0);
    }

    public static void SetTileMaterial(int set, int tile, Material? material) =>
        SetTileMaterial(new TileInfo(set, tile), material);

    /// <summary>Gives a tile type a material, on this level and all later ones.</summary>
    public static void SetTileMaterial(TileInfo tileInfo, Material? material, bool updateScreenSprites = true)
    {
        if (!CheckCamerasFor(nameof(SetTileMaterial)) || !CheckParams(tileInfo.set, tileInfo.tile)
            || !CheckMaterial(nameof(SetTileMaterial), material))
        {
            return;
        }

        useLayerMaterials = false;
        materialDictionary[tileInfo] = material;
        if (updateScreenSprites)
        {
            UpdateScreenSprites(singleLayer: false, 0);
        }
    }

    /// <summary>Gives every tile type the default material, from the next redraw on.</summary>
    public static void SetDefaultMaterialEntries() => materialDictionary.Clear();

    /// <param name="tileInfo">The tile shown, which for an animated cell is the current frame.</param>
    internal static Material GetSpriteMaterial(int layer, Int2 p, TileInfo tileInfo)
    {
        if (useLayerMaterials)
        {
            return layerMaterials.GetValueOrDefault(layer, defaultMaterial);
        }

        // A pasted block can bring ids from an earlier level's list.
        var id = useIndividualTileMaterials ? MapOf(layer).GetMaterialID(p) : 0;
        if (id > 0 && id < materialList.Count)
        {
            return materialList[id];
        }

        return materialDictionary.GetValueOrDefault(tileInfo, defaultMaterial);
    }

    private static void SetSpriteMaterial(int layer, Int2 p, TileInfo tileInfo, SpriteCached sprite) =>
        sprite.spriteRenderer.Material = GetSpriteMaterial(layer, p, tileInfo);

    private static void StartCellMaterials()
    {
        foreach (var tileLayer in tileLayers)
        {
            tileLayer.layerData.mapData.SetupMaterialIDs();
        }

        materialList.Clear();
        materialList.Add(defaultMaterial);
        useIndividualTileMaterials = true;
    }

    private static bool CheckCamerasFor(string operation) =>
        cameraInitialized || Refuse($"{operation}: SetCamera must be called first");

    private static bool CheckMaterial(string operation, [NotNullWhen(true)] Material? material) =>
        material is not null || Refuse($"{operation}: material should not be null");

    private static void ResetMaterials()
    {
        layerMaterials.Clear();
        materialDictionary.Clear();
        materialList.Clear();
        useLayerMaterials = false;
        useIndividualTileMaterials = false;
    }
}
