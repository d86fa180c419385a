/*
 * Decodes a level's baked bytes in one forward pass: a count and that many tiles, then a count and
 * that many objects spawned from templates.
 */
namespace Skarnholt.Content;

/// <summary>The baked map of a pre-built level, which becomes the scene's own grids, colliders and objects.</summary>
public sealed class PrebuiltMap(DataAsset layout, Int2 size)
{
    /// <summary>In cells.</summary>
    public Int2 Size => size;

    public void Build()
    {
        using var reader = new BinaryReader(new MemoryStream(layout.Bytes));
        int Next() => reader.Read7BitEncodedInt();

        var grids = new PrebuiltGrids();
        for (var left = Next(); left > 0; left--)
        {
            // Arguments are evaluated left to right, so their order here is the order of the
            // stored numbers: layer, x, y, set, tile.
            grids.Put(layer: Next(), new Int2(Next(), Next()), new TileInfo(Next(), Next()));
        }

        grids.AddColliders();
        for (var left = Next(); left > 0; left--)
        {
            var piece = BakedTiles.Templates[Next()].Spawn(new Vector3(Next(), Next(), 0));
            if (reader.ReadString() is { Length: > 0 } parameters)
            {
                piece.Add<InstanceParameters>().ReadFromJson(parameters);
            }
        }
    }
}
