/*
 * Checks how the objects stored in a map's cells are brought into the scene. Put writes a template
 * and a parameter text into the property dictionary, and Install hands the map to
 * InstantiatePropertyObjects as a single layer. The Health component reads its parameters only
 * when it starts, so tests that look at hit points must run frames after Install.
 */
using System.Text.Json;

namespace Tesselvane.Tests;

public sealed class PlacedObjectTests : EngineTest
{
    private const string FiveHitPoints = """{"keys":["maxHP"],"values":[5]}""";

    private readonly MapData map = new(new Int2(5, 5), clear: true);

    [Fact]
    public void ObjectsAppearInRowOrderAndFindTheirParametersWhenTheyStart()
    {
        Put(0, 4, Wolf, FiveHitPoints);
        Put(3, 1, Wolf, "");
        // A cell with text but no template yields no object, so two objects are expected from
        // three entries.
        Put(2, 2, null, FiveHitPoints);
        map.SetRotation(new Int2(3, 1), 90);

        Install();
        RunFrames();

        var placed = Tile.RuntimeGameObjects;
        // With tiles of 2 by 1 at depth 7, cell (3, 1) lands on (6, 1, 7). It was put in second
        // but comes first because its row is lower.
        Assert.Equal([new Vector3(6, 1, 7), new Vector3(0, 4, 7)], placed.Select(wolf => wolf.Placement.Position));
        Assert.Equal([1, 5], placed.Select(wolf => wolf.Require<Health>().HitPoints));
        Assert.Equal(90, placed[0].Placement.Angle, tolerance: 0.01);
        Assert.Same(placed[0], map.GetProperty<SceneObject>(new Int2(3, 1)));
    }

    [Fact]
    public void TheCellsTextReplacesTheParametersOfItsTemplate()
    {
        Put(0, 0, TunedWolf, FiveHitPoints);

        Install();
        RunFrames();

        Assert.Equal(5, Tile.RuntimeGameObjects[0].Require<Health>().HitPoints);
    }

    [Fact]
    public void ABrokenTextStopsThePlacingButLeavesNoObjectUnlisted()
    {
        Put(0, 0, Wolf, null);
        Put(1, 0, Wolf, "{");
        Put(2, 0, Wolf, null);

        Assert.ThrowsAny<JsonException>(Install);

        // Cells are 2 wide, so these are the objects of cells 0 and 1. The one whose text failed
        // is still listed, and cell 2 was never reached.
        Assert.Equal([0, 2], Tile.RuntimeGameObjects.Select(wolf => wolf.Placement.Position.X));
    }

    private static SceneObject Wolf() => new SceneObject("Wolf").Add<Health>().Owner;

    private static SceneObject TunedWolf()
    {
        var wolf = Wolf();
        wolf.Add<InstanceParameters>().dictionary["maxHP"] = 2;
        return wolf;
    }

    private void Put(int x, int y, Template? template, string? text) =>
        map.propertyDictionary[new Int2(x, y)] = new PropertyInfo(0, text, template, 0);

    private void Install() =>
        Tile.InstantiatePropertyObjects([new LayerData(map, 0, new Vector2(2, 1), 7, LayerLock.None)]);

    private sealed class Health : Component
    {
        public int HitPoints { get; private set; } = 1;

        /// <summary>
        /// The current value is the fallback, so a wolf without the key keeps its 1 hit point.
        /// </summary>
        protected override void WhenStarted() => HitPoints = this.Parameters().GetInt("maxHP", HitPoints);
    }
}
