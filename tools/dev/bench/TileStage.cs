/*
 * Builds the tile map that benchmarks move a camera over, with no window. Build resets the engine,
 * registers the assets, creates the camera and the level, and fills five layers column by column.
 * It then runs one frame and hands back the camera's placement, which the caller moves between its
 * own frames. The assets are registered before the tile map is first used.
 */
using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A fresh engine without a window, holding a camera and five layers of made-up landscape.</summary>
internal static class TileStage
{
    public const double FrameSeconds = 0.01;
    /// <summary>
    /// Both the number of sprites registered and the bound of the random tile numbers, so each
    /// number drawn, 0 to 15, has its sprite.
    /// </summary>
    public const int TileCount = 16;

    private const int LayerCount = 5;
    private const int GroundLayer = 2;
    private const int MeanGroundHeight = 14;

    /// <summary>Returns the camera's placement. It draws nothing: only the tile map's work is measured.</summary>
    public static Placement Build(Int2 mapSize)
    {
        FreshStart.ResetEverything();
        // Turns any logged line into an exception, so that a stage that logs a problem is not
        // measured.
        Log.Written += (_, line) => throw new InvalidOperationException(line);
        RegisterAssets();

        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Enabled = false;
        camera.Placement.Position = new Vector3(20, MeanGroundHeight, -10);
        Tile.SetCamera(camera);
        Tile.NewLevel([.. Enumerable.Repeat(new LevelData(mapSize, 0, Vector2.One, 0, LayerLock.None), LayerCount)]);

        // Seeded, so that every run measures the same map.
        var random = new Random(1);
        for (var layer = 0; layer < LayerCount; layer++)
        {
            for (var x = 0; x < mapSize.x; x++)
            {
                // A wave between 11 and 17 cells high, shifted by layer. In layer 2 at x = 0, 3 *
                // sin(2) is about 2.7, cut to 2, so the height is 16: tiles fill y 0 to 15 and the
                // collider call goes to 15. The map's height is not checked here, so it must
                // exceed the wave.
                var height = MeanGroundHeight + (int)(3 * Math.Sin(x / 4.0 + layer));
                for (var y = 0; y < height; y++)
                {
                    Tile.SetTile(new Int2(x, y), layer, 0, random.Next(TileCount));
                }

                Tile.SetCollider(new Int2(x, height - 1), layer, layer == GroundLayer);
            }
        }

        // Runs a first frame here, so that its work is done before the caller starts to measure.
        GameLoop.RunFrame(FrameSeconds);
        return camera.Placement;
    }

    private static void RegisterAssets()
    {
        string[] sortingLayers = [.. Enumerable.Range(0, LayerCount).Select(layer => $"Layer {layer}")];
        SortingLayers.Define(sortingLayers);
        Resources.Register(TileManager.ResourceName, () => new TileManager
        {
            sortingLayerNames = sortingLayers,
            spriteDataList = [new SpriteDataList { spriteList = [.. Enumerable.Range(0, TileCount).Select(Square)] }],
        });
        foreach (var name in (string[])["Default", "Diffuse", "DefaultNonTransparent", "DiffuseNonTransparent"])
        {
            Resources.Register(name, () => new Material(name));
        }
    }

    private static SpriteData Square(int number) =>
        new(new Sprite($"Tile {number}", Texture.White, Rect.Unit, new Vector2(0.5f), 1), 1, number)
        {
            usePhysics = true,
            paths = [new ColliderPath([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])],
        };
}
