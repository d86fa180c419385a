/*
 * Tests levels that are loaded from tile map bytes instead of being built object by object. The
 * constructor draws a small map with one tile on each of three layers and keeps its bytes in file.
 * Play then names a level that uses those bytes and loads the tile scene, where the LevelManager
 * from BuildTileScene turns the layers into platforms, walls and spikes.
 */
using Tesselvane;

namespace Skarnholt.Game.Tests;

public sealed class TileLevelTests : LevelTest
{
    private const int Platforms = 0;
    private const int Blocking = 1;
    private const int Spikes = 2;

    private static readonly TileInfo Square = new(0, 0);

    private readonly DataAsset file;

    /// <summary>
    /// The order matters: the tile resources must be registered and a camera must exist before the
    /// map is made and drawn on.
    /// </summary>
    public TileLevelTests()
    {
        Layers.Define(19, "NeutralDamageSources");
        RegisterOneSquareTile();
        BuildActors();
        Tile.SetCamera();
        Tile.NewLevel([.. Enumerable.Repeat(new LevelData(new Int2(40, 10), 0, Vector2.One, 0, LayerLock.None), 3)]);
        Tile.SetTile(new Int2(5, 5), Platforms, Square, setCollider: true);
        Tile.SetTile(new Int2(10, 6), Blocking, Square);
        Tile.SetTile(new Int2(20, 5), Spikes, Square, setCollider: true);
        // The bytes are taken now, while this map is the current one; the asset hands out the same
        // bytes at each later load.
        var bytes = Tile.GetLevelBytes()!;
        file = new DataAsset("map", () => bytes);
    }

    [Fact]
    public void EveryLoadGivesTheLayersTheirMeaningOnce()
    {
        Play(id: 7);
        // Loads the same map a second time, so anything left over from the first would show up as
        // a second platform, wall or spike.
        Manager.LoadLevel(LevelManager.LevelData!);
        RunFrames();

        Assert.True(Assert.Single(Find.All<OneWayPlatform>()).Require<Collider>().UsedByEffector);
        Assert.Equal(new Vector3(10, 6, 0), Assert.Single(Find.AllTagged("Blocking")).Placement.Position);
        var spikes = Assert.Single(Find.All<DamageSource>());
        Assert.Equal((25, 19, true), (spikes.Damage, spikes.Owner.Layer, spikes.Require<Collider>().IsTrigger));
    }

    /// <summary>
    /// Snow and strength are separate choices: 7 and 8 share the snow but not the strength, 7 and
    /// 10 the strength but not the snow.
    /// </summary>
    [Theory]
    [InlineData(7, true, 9)]
    [InlineData(8, true, 6)]
    [InlineData(10, false, 9)]
    public void SnowAndTheCamerasDownwardLookGoByTheId(int id, bool snows, float strength)
    {
        Play(id);
        Assert.Equal((snows, strength), (Manager.Snow!.Active, Follow.extraYStrength));
    }

    [Fact]
    public void TheRightEdgeEndsALevelAndTheExitLeadsThroughTheChapterToTheMenu()
    {
        LevelSelectUI.LevelList = [LevelWith(id: 7), LevelWith(id: 8)];
        Play(id: 7);
        // The map is 40 tiles wide, so x = 41 lies past its right edge.
        WalkTo(new Vector3(41, 3, 0));
        Assert.True(Manager.IsWon);

        Manager.ExitToMenu();
        RunFrames(2);
        Assert.Equal((8, 1), (Manager.LevelID, Preferences.GetInt("Level 7")));

        // Level 8 is the last in LevelList, so this time there is no next level to go to.
        Manager.ExitToMenu();
        RunFrames();
        Assert.Equal(LevelManager.MenuSceneIndex, Scenes.ActiveIndex);
    }

    protected override void BuildTileScene() => new SceneObject("Level").Add(new LevelManager
    {
        CameraFollow = BuildActors(),
        Snow = new SceneObject("Snow") { Active = false },
        PlatformLayer = Platforms,
        BlockingLayer = Blocking,
        BlockingTile = Square,
        BlockingPrefab = () => new SceneObject("Wall") { Tag = "Blocking" },
        SpikesTileLayer = Spikes,
        SpikesDamage = 25,
    });

    /// <summary>
    /// Registers what Tile looks up by name: a manager with a single sprite, to which Square
    /// refers, whose collider is a unit square, and one material under four names.
    /// </summary>
    private static void RegisterOneSquareTile()
    {
        var square = new SpriteData(Sprite.Blank, spriteCount: 1, 0)
        {
            usePhysics = true,
            paths = [new ColliderPath([new(0, 0), new(1, 0), new(1, 1), new(0, 1)])],
        };
        Resources.Register(TileManager.ResourceName, () => new TileManager
        {
            sortingLayerNames = [.. Enumerable.Repeat(SortingLayers.Default, 3)],
            spriteDataList = [new SpriteDataList { spriteList = [square] }],
        });
        foreach (var name in new[] { "Default", "Diffuse", "DefaultNonTransparent", "DiffuseNonTransparent" })
        {
            Resources.Register(name, () => Material.Default);
        }
    }

    /// <summary>
    /// Levels share the one map, so whatever differs between them comes from the id or the name.
    /// </summary>
    private Level LevelWith(int id) => new() { LevelName = $"Level {id}", LevelID = id, LevelData = file };

    private void Play(int id)
    {
        // Must be set before the scene loads, because the manager that is created there takes its
        // level from it.
        LevelManager.LevelData = LevelWith(id);
        Load(LevelManager.TileLevelSceneIndex);
    }
}
