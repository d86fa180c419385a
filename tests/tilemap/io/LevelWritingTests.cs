/*
 * Checks the writer in two ways: against bytes laid out by hand, and by writing generated levels
 * and reading them back. Tile numbers are converted to file numbers on the way out, and each level
 * or block must hold its own numbers again afterwards. The fixed cases pin down the layout, which
 * a round trip alone could not, since a writer and reader sharing one mistake would still agree.
 */
using CsCheck;
using static Tesselvane.Tests.FileBytes;

namespace Tesselvane.Tests;

public class LevelWritingTests : LevelFileTest
{
    [Fact]
    public void ALevelIsWrittenByteForByte()
    {
        var layer = Of("lyrdata", 0.5f, 2f, 0, 0, 64, 3f, 2, 1, FurnishedMap());
        Tile.LoadLevel(Packed(4, Layers(layer), ("litinfo", LightStyles(5))));

        var written = Lzf.Decompress(Tile.GetLevelBytes()!);

        // Three table entries end at 24 + 3 * 11 = 57, where the set count 32 lies. The light
        // styles follow at 61 and the layers at 87, so the order of the table is not the order of
        // the data.
        var header = Of("TesselvaneLevel", (byte)1, 4, 3, "numsets", 57, "lvlayrs", 87, "litinfo", 61, 32);
        Assert.Equal(Of(header, LightStyles(5), 1, layer), written);
        Assert.Equal([1, -1], Map().map);
    }

    [Fact]
    public void ABlockIsWrittenByteForByteAndKeepsItsOwnNumbers()
    {
        var block = new MapData(Int2.one, true);
        block.SetTile(Int2.zero, 1, 3);

        var written = Lzf.Decompress(Tile.GetMapBlockBytes(block)!);

        var header = Of("TesselvaneLevel", (byte)1, 4, 2, "numsets", 46, "lvlayrs", 50, 32);
        // A block is written as a level with one layer and no light styles. Tile 3 of set 1 has
        // file number 0, hence Cell(Set1).
        Assert.Equal(Of(header, 1, Layer(Row(4, Cell(Set1)))), written);
        Assert.Equal([Set1 + 3], block.map);
    }

    [Fact]
    public void ABlockWithAnUnknownTileIsRefusedUnchanged()
    {
        var block = new MapData(new Int2(2, 1), false);
        // The cell before it holds the valid tile 0, whose file number is 1. Finding 0 there
        // afterwards shows that no half-finished conversion is left behind.
        block.SetTile(Int2.right, 0, TilesPerSet);

        Assert.Null(Tile.GetMapBlockBytes(block));

        Assert.Single(TakeErrors());
        Assert.Equal([0, TilesPerSet], block.map);
    }

    [Fact]
    public void GroupsAndBookmarksAreEncodedAsTheFormatSays()
    {
        // AddToData writes tile numbers as they stand: tile 2 is expected as 2, not as its file
        // number 3. The null argument adds no bytes to the stamp, and the double in the last case,
        // a type without an encoding, adds none at all.
        var stamp = new SpriteGroup([new(1, 2)], new MapData(Int2.one, true), null, new Vector2(1, 2));
        (object? Value, byte[] Bytes)[] cases =
        [
            (new SpriteGroupData([stamp]), Of(1, Tiles(1, 1, 2), Row(4, Cell(-1)), 1f, 2f)),
            (new RandomGroupData([[new(1, 2)]]), Of(1, Tiles(1, 1, 2))),
            (new TerrainGroupData([new TerrainGroup()]), Of(1, false, 1, Tiles(13, 0, -10))),
            (new[] { new Bookmark(new Vector2(1, 2), 3, true) }, Of(1, 1f, 2f, 3, true)),
            (new List<int> { 5, 6 }, Of(2, 5, 6)),
            (1.0, Of()),
        ];

        Assert.All(cases, expected =>
        {
            List<byte> bytes = [];
            SpriteFile.AddToData(bytes, expected.Value);
            Assert.Equal(expected.Bytes, bytes);
        });
    }

    [Fact]
    public void GeneratedLevelsSurviveWritingAndReading() => Gen.Int.Sample(
        seed =>
        {
            // The whole level follows from one integer, so the seed of a failing case is enough to
            // build it again. Sampling runs on one thread because Tile is static and shared.
            var random = new Random(seed);
            // One to four layers, which stays within the five sorting layers that NewLevel
            // accepts.
            Tile.NewLevel([.. Enumerable.Range(0, random.Next(1, 5)).Select(_ => RandomShape(random))]);
            Tile.tileLayers.ForEach(layer => Furnish(layer.layerData.mapData, random));
            var before = DescribeLevel();
            var file = Tile.GetLevelBytes();
            Assert.Equal(before, DescribeLevel());

            Relaunch();
            // The file holds converted numbers, so the same renumbering must be in place before it
            // is loaded.
            StartRenumbered();
            Tile.LoadLevel(file);

            Assert.Equal(before, DescribeLevel());
        },
        threads: 1);

    /// <summary>
    /// Sizes run from 1 to 29 cells, borders from 0 to 2, and tile sizes start at 1, so NewLevel
    /// refuses none of these shapes.
    /// </summary>
    private static LevelData RandomShape(Random random) => new(
        new Int2(random.Next(1, 30), random.Next(1, 30)),
        random.Next(3),
        new Vector2(1 + random.NextSingle(), 1 + random.NextSingle()),
        random.NextSingle(),
        (LayerLock)random.Next(4));

    private static void Furnish(MapData map, Random random)
    {
        map.ambientColor = new Color32((byte)random.Next(), (byte)random.Next(), 3, 4);
        map.useRadiosity = random.Next(2) == 0;
        for (var i = 0; i < 20; i++)
        {
            var cell = new Int2(random.Next(map.mapSize.x), random.Next(map.mapSize.y));
            // Tiles 0 to 7 mix the four renumbered ones with four whose file number equals their
            // own.
            map.SetTile(cell, random.Next(2), (short)random.Next(2 * RenumberedTiles));
            map.SetRotation(cell, random.Next(360));
            map.SetOrder(cell, random.Next());
            map.SetTrigger(cell, random.Next());
            // Half the records have no text, and the others have letters outside ASCII, so a
            // length counted in characters instead of bytes would show.
            var text = i % 2 == 0 ? null : $"Þór {i}";
            map.propertyDictionary[cell] = new PropertyInfo(random.NextSingle(), text, null, 900 + i);
            map.lightRefs[cell] = new Light(i, random.NextSingle());
        }
    }

    /// <summary>
    /// Copies the values into a list at once; a lazy query would read the live level again and
    /// compare it with itself.
    /// </summary>
    private static List<object> DescribeLevel() => [.. Tile.tileLayers.SelectMany(layer => Describe(layer.layerData))];

    /// <summary>
    /// Records and lights are compared in the order of their dictionaries, so reading must restore
    /// that order too.
    /// </summary>
    private static IEnumerable<object> Describe(LayerData layer) =>
    [
        (layer.tileSize, layer.zPosition, layer.layerLock, layer.addBorder),
        (layer.mapData.mapSize, layer.mapData.ambientColor, layer.mapData.useRadiosity),
        .. layer.mapData.map.Zip(layer.mapData.info),
        .. layer.mapData.orderData.Zip(layer.mapData.triggerData),
        .. layer.mapData.propertyDictionary.Select(at => (at.Key, at.Value.f, at.Value.s, at.Value.guid)),
        .. layer.mapData.lightRefs.Select(at => (at.Key, at.Value.number, at.Value.intensity)),
    ];
}
