/*
 * Plays random series of camera moves, zooms, resizes and map edits, then compares the sprites in
 * view with those of pools built from scratch. AnyStep draws steps whose actions are held back
 * until Play runs them in order against a fresh runtime and a filled two-layer level. Play records
 * Shown first, then lets BuildAfresh replace every layer, and records again. Since all of this
 * goes through the static state of Tile, samples must not run side by side.
 */
using CsCheck;

namespace Tesselvane.Tests;

/// <summary>Whatever has happened to them, the pools show what pools built just now would show.</summary>
public sealed class PoolPropertyTests : TileTest
{
    private const float FrameRate = 40;

    private static readonly Int2 MapSize = new(40, 24);
    private static readonly Material Glow = new("Glow");

    private static readonly Gen<int> AnyLayer = Gen.Int[0, 1];
    /// <summary>
    /// Cells stay inside the map, so edits are not refused for their position.
    /// </summary>
    private static readonly Gen<Int2> AnyCell =
        Gen.Select(Gen.Int[0, MapSize.x - 1], Gen.Int[0, MapSize.y - 1], (x, y) => new Int2(x, y));

    /// <summary>
    /// Only the four lowest tiles of a set are drawn, which makes it likely that an animation and a
    /// later edit meet on the same tile.
    /// </summary>
    private static readonly Gen<TileInfo> AnyTile =
        Gen.Select(Gen.Int[0, SetCount - 1], Gen.Int[0, 3], (set, tile) => new TileInfo(set, tile));

    /// <summary>
    /// Whole numbers are drawn and scaled inside the step: a zoom of 45 is a size of 4.5, and a
    /// turn of 3 is 135 degrees. Nudge and ease change the present value, while jump, shake and
    /// zoom replace it. A jump reaches up to 30 units from the map's middle and so can leave the
    /// map altogether.
    /// </summary>
    private static readonly Gen<Step> AnyStep = Gen.OneOf(
        StepOf("nudge", Offset(3), by => Tile.camTransforms[0].LocalPosition += by.WithZ(0)),
        StepOf("jump", Offset(30), to => Tile.camTransforms[0].LocalPosition = (to + new Vector2(20, 12)).WithZ(-10)),
        StepOf("shake", Offset(1), by => Camera.Main!.Placement.Parent!.LocalPosition = by.WithZ(0)),
        StepOf("zoom", Gen.Int[20, 90], tenths => Tile.cams[0].OrthographicSize = tenths / 10f),
        StepOf("ease", Gen.Int[-9, 9], percent => Tile.cams[0].OrthographicSize *= 1 + percent / 100f),
        StepOf("resize", Gen.Select(Gen.Int[400, 1600], Gen.Int[600, 1000]), to => Screen.Resize(to.Item1, to.Item2)),
        StepOf("new camera", AnyCell, at => Tile.SetCamera(NewCamera(at.x, at.y))),
        StepOf("move layer", Gen.Select(AnyLayer, Offset(6)), to => Tile.SetLayerPosition(to.Item1, to.Item2)),
        StepOf("frame", Gen.Int[1, 3], RunFrames),
        StepOf("animate", AnyTile, tile => Tile.AnimateTile(tile, 3, FrameRate)),
        Edit("set", AnyTile, (p, _, layer, tile) => Tile.SetTile(p, layer, tile)),
        Edit("fill", AnyTile, (p, q, layer, tile) => Tile.SetTileBlock(p, q, layer, tile)),
        Edit("delete", Gen.Bool, (p, q, layer, collider) => Tile.DeleteTileBlock(p, q, layer, collider)),
        Edit("order", Gen.Int[-3, 3], Tile.SetOrderBlock),
        Edit("turn", Gen.Int[0, 7], (p, q, layer, eighths) => Tile.SetRotationBlock(p, q, layer, eighths * 45)),
        Edit("flip", Gen.Enum<Flip>(), Tile.SetFlipBlock),
        Edit("colour", Gen.Byte, (p, q, layer, red) => Tile.SetColorBlock(p, q, layer, new Color32(red, 0, 9))),
        Edit("material", Gen.Const(Glow), (p, _, layer, material) => Tile.SetTileMaterial(layer, p, material)),
        Edit("animate cell", AnyTile, (p, _, layer, tile) => Tile.AnimateTilePosition(p, layer, tile, 3, FrameRate)));

    [Fact]
    public void AfterAnySeriesOfScrollsZoomsResizesAndEdits() =>
        AnyStep.Array[1, 30].Sample(Play, threads: 1, print: steps => string.Join<Step>("\n", steps));

    /// <summary>
    /// Drawn in tenths of a unit: a reach of 3 gives whole numbers from -30 to 30, hence offsets
    /// from -3.0 to 3.0.
    /// </summary>
    private static Gen<Vector2> Offset(int reach) => Gen.Select(
        Gen.Int[-10 * reach, 10 * reach], Gen.Int[-10 * reach, 10 * reach], (x, y) => new Vector2(x, y) / 10);

    /// <summary>
    /// The value is fixed when the step is drawn, but the action looks up cameras and layers only
    /// when it runs, so it meets whatever earlier steps left behind.
    /// </summary>
    private static Gen<Step> StepOf<T>(string name, Gen<T> values, Action<T> act) =>
        values.Select(value => new Step($"{name} {value}", () => act(value)));

    /// <summary>
    /// The two corners are drawn independently and may come in either order, so block edits are
    /// also tried with p above or to the right of q.
    /// </summary>
    private static Gen<Step> Edit<T>(string name, Gen<T> values, Action<Int2, Int2, int, T> edit) =>
        Gen.Select(AnyCell, AnyCell, AnyLayer, values, (p, q, layer, value) =>
            new Step($"{name} {p} {q} on layer {layer}: {value}", () => edit(p, q, layer, value)));

    /// <summary>Every sprite in view, found through the scene and not through the pools' records.</summary>
    private static List<string> Shown() =>
    [
        .. Tile.tileLayers
            .SelectMany(layer => layer.container.Children)
            .Select(slot => slot.Owner.Require<SpriteRenderer>())
            .Where(renderer => renderer.Enabled && Tile.cams[0].ViewAt(0).Contains(renderer.Placement.Position2D))
            .Select(renderer => $"{renderer.SortingLayer} {renderer.Placement.Position} {renderer.Sprite} "
                + $"{renderer.Order} {renderer.Color} {renderer.Material} {renderer.Placement.LocalRotation}")
            .Order(),
    ];

    /// <summary>With a wide border, so that a window that is too small shows up as well.</summary>
    private static void BuildAfresh()
    {
        // ToList takes a copy first, because the loop writes into the collection it walks.
        foreach (var (number, old) in Tile.tileLayers.Index().ToList())
        {
            // The border must grow before the new layer is made from the same layer data.
            old.layerData.addBorder += 3;
            // The offset is carried over by hand; without it a layer shifted by a "move layer"
            // step would be compared at its starting place.
            Tile.tileLayers[number] = new TileLayer(old.layerData, number, 1) { offset = old.offset };
        }

        Tile.InitializeTileSprites(Tile.tileLayers.Count);
        Tile.SetTileObjects(update: false, Tile.AllLayers, cameraChange: false);
        Tile.UpdateScreenSprites(singleLayer: false, 0);
    }

    private void Play(Step[] steps)
    {
        // Steps change static state and the cameras, so each sample needs a new start.
        Relaunch();
        // The shake step moves the parent of the main camera and would fail on a camera without
        // one.
        Cam.Placement.SetParent(new SceneObject("Shaker").Placement, keepWorldPlacement: true);
        Cam.Placement.Position2D = new Vector2(20, 12);
        StartRuntime();

        // The border of 1 is what tiles need that are turned or flipped about a corner.
        Tile.NewLevel(
        [
            new LevelData(MapSize, 1, Vector2.One, 0, LayerLock.None),
            new LevelData(MapSize, 1, new Vector2(1.5f, 0.75f), 2, LayerLock.None),
        ]);
        // Fills row by row, each cell on just one layer. For i = 46 the cell is (6, 1), the layer
        // 46 % 3 % 2 = 1 and the tile 46 % 7 = 4. Two cells in three go to layer 0.
        for (var i = 0; i < MapSize.x * MapSize.y; i++)
        {
            Tile.SetTile(new Int2(i % MapSize.x, i / MapSize.x), i % 3 % 2, i % SetCount, i % 7);
        }

        Array.ForEach(steps, step => step.Run());

        // A new animation, or a new tile under one, shows from the next change of frame.
        RunFor(2.0 / FrameRate);
        // Must be read before BuildAfresh, which replaces the layers that Shown looks through.
        var shown = Shown();

        BuildAfresh();
        // Both lists are sorted, so it doesn't matter which slot of a pool shows which cell.
        Assert.Equal(Shown(), shown);
    }

    private sealed record Step(string Text, Action Run)
    {
        /// <summary>
        /// Replaces the text a record would generate, so that a failing series prints as one
        /// readable step per line.
        /// </summary>
        public override string ToString() => Text;
    }
}
