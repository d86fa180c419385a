namespace Skarnholt.Content;

/// <summary>The tile-set asset and the materials that Tesselvane asks for by name.</summary>
internal static class TileSets
{
    public static void Register()
    {
        Resources.Register(TileManager.ResourceName, Build);

        // The game has no lamps but the tile lights, which work through the cells' colours: lit equals unlit.
        Resources.Register("Default", () => Material.Default);
        Resources.Register("Diffuse", () => new Material("Diffuse"));
        Resources.Register("DefaultNonTransparent", () => new Material("DefaultNonTransparent", blend: Blend.Opaque));
        Resources.Register("DiffuseNonTransparent", () => new Material("DiffuseNonTransparent", blend: Blend.Opaque));
    }

    private static TileManager Build()
    {
        var asset = new TileManager { sortingLayerNames = Planes.All };
        asset.InitializeList();
        asset.AddNewList();
        Sprite[] markers = [Art.Markers.Blocking, Art.Markers.JumpTile, Art.Markers.TurnTile, Art.Markers.BloodTile];
        foreach (var (number, sprite) in markers.Index())
        {
            asset.AddSprite(set: 0, sprite, spriteCount: 1, number);
        }

        return asset;
    }
}
