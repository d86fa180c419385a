namespace Skarnholt.Baker;

/// <summary>A map worked out into tiles and placed pieces, ready to be written in either form of level.</summary>
internal sealed class Layout
{
    private static readonly Piece Drowning = new("Triggers.Drowning");

    public Layout(MapText map, TileSet tileSet)
    {
        Map = map;
        var (ground, walls) = (Relief.GroundOf(map), Relief.WallsOf(map));
        foreach (var (x, y) in map.Cells)
        {
            Put(MapLayer.Walls, x, y, tileSet.Wall(walls, x, y));
            var layer = ground[x, y] is Slab.Air or Slab.Full ? MapLayer.Ground : MapLayer.Slopes;
            Put(layer, x, y, tileSet.Ground(ground, x, y));
            PutSign(x, y, tileSet);
            Strew(x, y);
        }
    }

    public MapText Map { get; }

    /// <summary>The number is that of the terrain's tile set, or on the markers' layer that of a marker.</summary>
    public List<(MapLayer Layer, int X, int Y, int Number)> Tiles { get; } = [];

    public List<(Piece Piece, int X, int Y)> Pieces { get; } = [];

    private void Put(MapLayer layer, int x, int y, int? number)
    {
        if (number is not null)
        {
            Tiles.Add((layer, x, y, number.Value));
        }
    }

    private void PutSign(int x, int y, TileSet tileSet)
    {
        switch (Map[x, y])
        {
            case Signs.Platform:
                Put(MapLayer.Platforms, x, y, tileSet.Platform(x, IsOpen(x - 1, y), IsOpen(x + 1, y)));
                break;
            case Signs.Spikes:
                Put(MapLayer.Spikes, x, y, tileSet.Spikes(x));
                break;
            case Signs.Liquid:
                PutLiquid(x, y, x);
                if (Map[x, y + 1] != Signs.Liquid)
                {
                    Pieces.Add((Drowning, x, y));
                }

                break;
            case Signs.Ground when Map[x - 1, y] == Signs.Liquid || Map[x + 1, y] == Signs.Liquid:
                // Behind the bank's ragged edge.
                PutLiquid(x, y, Map[x - 1, y] == Signs.Liquid ? x - 1 : x + 1);
                break;
            case var sign when Signs.Markers.Contains(sign):
                Put(MapLayer.Markers, x, y, Signs.Markers.IndexOf(sign));
                break;
            case var sign when Map.Legend.TryGetValue(sign, out var piece):
                Pieces.Add((piece, x, y));
                break;
        }
    }

    private void PutLiquid(int x, int y, int asColumn) =>
        Put(MapLayer.Liquid, x, y, Map[asColumn, y + 1] == Signs.Liquid ? TileSet.LiquidBody : TileSet.LiquidSurface);

    private bool IsOpen(int x, int y) => Map[x, y] is not (Signs.Platform or Signs.Ground);

    /// <summary>
    /// Props go on level ground with room to either side, clear of whatever the map itself puts there.
    /// </summary>
    private void Strew(int x, int y)
    {
        bool IsFree(int column) => Map[column, y] == Signs.Air && Map[column, y - 1] == Signs.Ground;
        if (!IsFree(x) || !IsFree(x - 1) || !IsFree(x + 1))
        {
            return;
        }

        var roll = Noise.Hash(x, y);
        foreach (var (share, props) in Map.Scatter)
        {
            if ((roll -= share) < 0)
            {
                Pieces.Add((props[(int)(Noise.Hash(x, y, seed: 1) * props.Length)], x, y));
                return;
            }
        }
    }
}
