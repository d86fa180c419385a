/*
 * Exercises a bare TileManager without starting a level: its default answers, the numbers it gives
 * to templates, its sprite outlines and its tile order. xUnit builds a new instance of the class
 * for each test, so the asset field starts blank each time. The tests that need tiles call AddSet
 * first, which creates set 0 and fills it in the order of the given numbers.
 */
namespace Tesselvane.Tests;

public sealed class TileManagerTests : EngineTest
{
    private readonly TileManager asset = new();

    [Fact]
    public void ABlankAssetAnswersWithDefaults()
    {
        Assert.Equal(0, asset.SpriteSetCount());
        Assert.Null(asset.GetGameObject(0));
        Assert.Equal(["Default"], asset.GetSortingLayerNames());
    }

    [Fact]
    public void EachTemplateGetsOneNumberUntilTheRegistryIsEmptied()
    {
        Assert.Equal([0, 1, 0], [asset.AddGO(Wolf), asset.AddGO(Raven), asset.AddGO(Wolf)]);
        Assert.Equal("Raven", asset.GetGameObject(1)!().Name);
        Assert.Null(asset.GetGameObject(5));

        // With masterID at its maximum there is no number left, so a new template gets -1.
        asset.masterID = int.MaxValue;
        Assert.Equal(-1, asset.AddGO(() => new SceneObject("One too many")));

        // Emptying the list is enough to restart at 0, though masterID was left at int.MaxValue.
        asset.goList!.Clear();
        Assert.Equal(0, asset.AddGO(Raven));
    }

    [Fact]
    public void HandDrawnOutlinesAreNotReplaced()
    {
        ColliderPath[] drawn = [new([Vector2.Zero, Vector2.UnitX, Vector2.One])];
        AddSet(0);
        asset.UpdateSpritePaths(0, 0, drawn);

        asset.SetSpriteData(0, 0, true, 0, 0, 0, [], true, false, false, customCollider: true);
        Assert.Same(drawn, asset.GetSpriteData(0, 0).paths);
        asset.SetSpriteData(0, 0, true, 0, 0, 0, [], true, false, false, customCollider: false);
        Assert.Empty(asset.GetSpriteData(0, 0).paths!);
    }

    [Fact]
    public void ASetTakesTheEditorsOrderWithUnlistedTilesFirst()
    {
        AddSet(2, 4, 0, 3, 1);

        // Tiles 4 and 3 are not listed, so they go first in their old relative order, followed by
        // the listed 1, 0, 2.
        asset.MatchTileDataList(0, [EditorTile(1), EditorTile(0), EditorTile(2)]);

        Assert.Equal([4, 3, 1, 0, 2], asset.spriteDataList![0].spriteList.Select(tile => tile.realTileNumber));
    }

    private static SceneObject Wolf() => new("Wolf");

    private static SceneObject Raven() => new("Raven");

    private static TileData EditorTile(int number) => new(
        "Tile", "Tile", Texture.White, default, default, Rect.Unit, default, 0, 0, 0, false, 0, false, false, false,
        false, number, null);

    private void AddSet(params int[] numbers)
    {
        asset.InitializeList();
        asset.AddNewList();
        foreach (var number in numbers)
        {
            asset.AddSprite(0, Sprite.Blank, 1, number);
        }
    }
}
