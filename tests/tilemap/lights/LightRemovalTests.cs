/*
 * Generates small worlds of styles, walls and lights and checks that editing lights bit by bit
 * gives exactly the colours of a fresh calculation. Build sets up a world and its starting lights,
 * and Apply carries out one edit on it. One property compares a deletion with a world that never
 * had the light, the other compares a series of edits with a full reset. Sampling keeps to one
 * thread because Tile is static.
 */
using CsCheck;

namespace Tesselvane.Tests;

public sealed class LightRemovalTests : LightTest
{
    private const int Side = 10;
    private const int StyleCount = 3;

    private static readonly Gen<Int2> Cells = Gen.Select(Gen.Int[0, Side - 1], Gen.Int[0, Side - 1], Cell);
    private static readonly Gen<float> Intensities = Gen.Int[0, 10].Select(tenths => tenths / 10f);

    private static readonly Gen<Color32> Colors =
        Gen.Select(Gen.Byte, Gen.Byte, Gen.Byte, Gen.Byte, (r, g, b, a) => new Color32(r, g, b, a));

    /// <summary>
    /// Sizes reach 12 on a map with sides of 10, so light areas often hang over the edge and are
    /// cut off there.
    /// </summary>
    private static readonly Gen<LightInfo> Styles = Gen.Select(
        Gen.Enum<LightStyle>(),
        Gen.Select(Gen.Int[1, 12], Gen.Int[1, 12], Cell),
        Colors,
        Intensities,
        Intensities,
        Gen.Enum<ShadowType>(),
        (style, size, color, inner, outer, shadows) => new LightInfo(style, size, color, inner, outer, shadows));

    private static readonly Gen<World> Worlds = Gen.Select(
        Styles.Array[StyleCount],
        Cells.Array[0, 15],
        Colors,
        Gen.Bool,
        Gen.Bool,
        (styles, walls, ambient, radiosity, trueColor) => new World(styles, walls, ambient, radiosity, trueColor));

    /// <summary>
    /// Each edit carries values for all kinds, and Apply uses just those its kind needs.
    /// </summary>
    private static readonly Gen<Edit> Edits = Gen.Select(
        Gen.Enum<EditKind>(),
        Cells,
        Gen.Int[0, StyleCount - 1],
        Intensities,
        Gen.Int[0, 99],
        (kind, cell, style, intensity, pick) => new Edit(kind, cell, style, intensity, pick));

    private enum EditKind
    {
        Place,
        Dim,
        Move,
        Refresh,
        Delete,
    }

    [Fact]
    public void RemovingALightEqualsNeverHavingPlacedIt() =>
        Gen.Select(Worlds, Edits.Array[1, 8], Gen.Int[0, 99]).Sample(
            (world, edits, pick) =>
            {
                // Leaves one light per cell. With two on one cell, the comparison world would
                // still hold the other light where the deletion leaves none.
                var lights = edits.DistinctBy(edit => edit.Cell).ToList();
                // The remainder fits the pick to the list: 99 with 8 lights gives index 3.
                var removed = lights[pick % lights.Count];
                Build(world, lights.Where(light => light != removed));
                var neverPlaced = AllColors();

                Build(world, lights);
                Tile.DeleteLight(removed.Cell);

                Assert.Equal(neverPlaced, AllColors());
            },
            iter: 300,
            threads: 1);

    [Fact]
    public void AnySeriesOfEditsLeavesWhatLightingTheWholeMapGives() =>
        Gen.Select(Worlds, Edits.Array[4], Edits.Array[1, 12]).Sample(
            (world, lights, edits) =>
            {
                Build(world, lights);
                Array.ForEach(edits, Apply);
                // The colours must be taken before ResetLighting, which overwrites them in the
                // map.
                var edited = AllColors();

                Map.ResetLighting(Tile.lightList);

                Assert.Equal(AllColors(), edited);
            },
            iter: 300,
            threads: 1);

    private static Int2 Cell(int x, int y) => new(x, y);

    /// <summary>
    /// Walls go in before lights because a placed light doesn't notice later colliders. Styles do
    /// too, since SetLight refuses a number not yet in the list; they are numbered 0 to 2 in the
    /// order added.
    /// </summary>
    private void Build(World world, IEnumerable<Edit> lights)
    {
        DarkLevel(Side, Side);
        Tile.UseTrueColor(world.TrueColor);
        Tile.UseRadiosity(world.Radiosity);
        Tile.SetAmbient(world.Ambient);
        Array.ForEach(world.Styles, style => Tile.AddLightStyle(style));
        Array.ForEach(world.Walls, wall => Map.SetCollider(wall, true));
        foreach (var light in lights)
        {
            Tile.SetLight(light.Cell, light.Intensity, light.Style);
        }
    }

    private static void Apply(Edit edit)
    {
        var placed = Tile.GetLightPositions()!;
        var picked = placed.Count > 0 ? placed[edit.Pick % placed.Count] : edit.Cell;
        // With no light on the map, each kind turns into Place, so no edit is wasted on a refusal.
        switch (placed.Count > 0 ? edit.Kind : EditKind.Place)
        {
            case EditKind.Place:
                Tile.SetLight(edit.Cell, edit.Intensity, edit.Style);
                break;
            case EditKind.Dim:
                Tile.SetLight(picked, edit.Intensity);
                break;
            case EditKind.Move:
                // The target may be the light's own cell or that of another light, so these cases
                // are covered too.
                Tile.MoveLight(picked, edit.Cell);
                break;
            case EditKind.Refresh:
                Tile.RefreshLight(picked);
                break;
            case EditKind.Delete:
                Tile.DeleteLight(picked);
                break;
        }
    }

    private sealed record World(LightInfo[] Styles, Int2[] Walls, Color32 Ambient, bool Radiosity, bool TrueColor);

    private sealed record Edit(EditKind Kind, Int2 Cell, int Style, float Intensity, int Pick);
}
