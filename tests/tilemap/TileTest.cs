namespace Tesselvane.Tests;

/// <summary>A small tile-set asset, the standard materials and a main camera. The runtime is not yet started.</summary>
/// <remarks>Change <see cref="Asset"/> before <see cref="StartRuntime"/>. The view is 18 by 10 units.</remarks>
public abstract class TileTest : EngineTest
{
    protected const int SetCount = 2;
    protected const int TilesPerSet = 64;

    /// <summary>In set 0, the one tile with a collider path: the unit square about its centre.</summary>
    protected const int SolidTile = 1;

    private const int TilePixels = 16;

    protected TileTest() => SetUpProject();

    protected static string[] SortingNames => [SortingLayers.Default, "Middle", "Front", "Top", "Overlay"];

    /// <summary>Every tile is one unit square. Pivots are central in set 0 and at the lower left in set 1.</summary>
    protected TileManager Asset { get; private set; } = null!;

    protected Camera Cam { get; private set; } = null!;

    protected static void StartRuntime() => Tile.SetCamera();

    protected static Camera NewCamera(float x = 0, float y = 0)
    {
        var holder = new SceneObject("Camera");
        holder.Placement.Position = new Vector3(x, y, -10);
        return holder.Add<Camera>();
    }

    protected static Sprite SpriteOf(int set, int tile) => Tile.spriteSets[set][tile];

    /// <summary>The renderer that shows a cell; null if the cell is out of view or shows nothing.</summary>
    protected static SpriteRenderer? ShownAt(int x, int y, int layer = 0, int camera = 0) =>
        Tile.tileLayers[layer].Sees(camera, new Int2(x, y))
        && Tile.SpriteAt(new Int2(x, y), layer, camera) is { enabled: true } sprite
            ? sprite.spriteRenderer
            : null;

    /// <summary>Moves the main camera and runs a frame.</summary>
    protected void LookAt(float x, float y)
    {
        Cam.Placement.Position2D = new Vector2(x, y);
        RunFrames();
    }

    /// <summary>For a test that needs several runs: a new process with the same project.</summary>
    protected void Relaunch()
    {
        StartAfresh();
        SetUpProject();
    }

    private static TileManager NewAsset()
    {
        var asset = new TileManager { sortingLayerNames = SortingNames };
        asset.InitializeList();
        for (var set = 0; set < SetCount; set++)
        {
            asset.AddNewList();
            var pivot = new Vector2(set == 0 ? TilePixels / 2 : 0);
            for (var tile = 0; tile < TilesPerSet; tile++)
            {
                var region = new Rect(0, 0, TilePixels, TilePixels);
                asset.AddSprite(set, new Sprite($"{set}:{tile}", Texture.White, region, pivot, TilePixels), 1, tile);
            }
        }

        var solid = asset.GetSpriteData(0, SolidTile);
        solid.usePhysics = true;
        solid.paths = [new ColliderPath([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])];
        return asset;
    }

    private void SetUpProject()
    {
        SortingLayers.Define(SortingNames);
        Asset = NewAsset();
        Resources.Register("TileManager", () => Asset);
        foreach (var name in new[] { "Default", "Diffuse", "DefaultNonTransparent", "DiffuseNonTransparent" })
        {
            Resources.Register(name, () => new Material(name));
        }

        Cam = NewCamera();
        Cam.Owner.Tag = Camera.MainTag;
    }
}
