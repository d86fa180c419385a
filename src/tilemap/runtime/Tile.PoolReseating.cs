namespace Tesselvane;

// A pool whose window changes size by a cell, as in every few frames of a zoom, maps nearly every cell to another slot.
// Rather than move and redraw every sprite, the rebuild moves each sprite into the new slot of the cell that it shows,
// so that only the cells that enter the window are placed and drawn. What the pool shows is the same either way.
public static partial class Tile
{
    /// <summary>By the cell's place in the new window, row by row: the sprite that already shows it, or null.</summary>
    private static readonly List<SpriteCached?> Seated = [];

    /// <summary>The sprites that show no cell of the new window.</summary>
    private static readonly Stack<SpriteCached> Unseated = [];

    /// <summary>Fits a pool, grown to the new window's size, from the window that it showed to the new one.</summary>
    private static void ReseatPool(int camera, int layer, CellWindow former, CellWindow window)
    {
        var pool = tileSprites[camera][layer];
        GatherSprites(pool, former, window);
        var (tileLayer, map, next) = (tileLayers[layer], MapOf(layer), 0);
        var (size, firstColumn) = (window.Size, Wrap(window.Start.x, window.Size.x));
        var row = Wrap(window.Start.y, size.y);
        for (var y = window.Start.y; y <= window.Last.y; y++, row = NextSlot(row, size.y))
        {
            var (slots, column) = (pool[row], firstColumn);
            for (var x = window.Start.x; x <= window.Last.x; x++, column = NextSlot(column, size.x))
            {
                slots[column] = Seated[next++] ?? Seat(new Int2(x, y), layer, tileLayer, map);
            }
        }

        // The slots beyond the window keep the rest, hidden.
        for (row = 0; row < pool.Count; row++)
        {
            var slots = pool[row];
            for (var column = row < size.y ? size.x : 0; column < slots.Count; column++)
            {
                slots[column] = Unseated.Pop();
                slots[column].enabled = false;
            }
        }
    }

    /// <summary>A free sprite, put on a cell that enters the window.</summary>
    private static SpriteCached Seat(Int2 p, int layer, TileLayer tileLayer, MapData map)
    {
        var sprite = Unseated.Pop();
        sprite.PlaceAt(tileLayer.LocalPositionOf(p));
        if (map.Contains(p))
        {
            SetSprite(p, layer, sprite);
        }
        else
        {
            sprite.enabled = false;
        }

        return sprite;
    }

    /// <summary>Reads the pool before any slot is written: which sprites stay on their cells, and which are free.</summary>
    private static void GatherSprites(List<List<SpriteCached>> pool, CellWindow former, CellWindow window)
    {
        Seated.Clear();
        for (var y = window.Start.y; y <= window.Last.y; y++)
        {
            if (!Spans(former, y, Int2.up))
            {
                AddNulls(window.Size.x);
                continue;
            }

            var slots = pool[Wrap(y, former.Size.y)];
            var overlapStart = Math.Max(window.Start.x, former.Start.x);
            var overlapEnd = Math.Min(window.Last.x, former.Last.x);
            AddNulls(Math.Max(0, Math.Min(overlapStart, window.Last.x + 1) - window.Start.x));
            var column = Wrap(overlapStart, former.Size.x);
            for (var x = overlapStart; x <= overlapEnd; x++, column = NextSlot(column, former.Size.x))
            {
                Seated.Add(slots[column]);
            }

            AddNulls(window.Last.x - Math.Max(overlapEnd, overlapStart - 1));
        }

        // Room for all of them at once, as after a jump that leaves the former window behind, so that a pool that
        // does not grow allocates nothing.
        Unseated.Clear();
        Unseated.EnsureCapacity(CountSprites(pool));
        var formerRow = Wrap(former.Start.y, Math.Max(former.Size.y, 1));
        for (var y = former.Start.y; y <= former.Last.y; y++, formerRow = NextSlot(formerRow, former.Size.y))
        {
            var (slots, staysInView) = (pool[formerRow], Spans(window, y, Int2.up));
            var column = Wrap(former.Start.x, former.Size.x);
            for (var x = former.Start.x; x <= former.Last.x; x++, column = NextSlot(column, former.Size.x))
            {
                if (!staysInView || !Spans(window, x, Int2.right))
                {
                    Unseated.Push(slots[column]);
                }
            }
        }

        for (var row = 0; row < pool.Count; row++)
        {
            var slots = pool[row];
            for (var column = row < former.Size.y ? former.Size.x : 0; column < slots.Count; column++)
            {
                Unseated.Push(slots[column]);
            }
        }
    }

    /// <summary>Whether a window's columns (right) or rows (up) take in a coordinate.</summary>
    private static bool Spans(CellWindow window, int coordinate, Int2 axis) => axis == Int2.right
        ? coordinate >= window.Start.x && coordinate <= window.Last.x
        : coordinate >= window.Start.y && coordinate <= window.Last.y;

    private static void AddNulls(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Seated.Add(null);
        }
    }

    private static int NextSlot(int slot, int count) => slot + 1 == count ? 0 : slot + 1;

    private static int CountSprites(List<List<SpriteCached>> pool)
    {
        var count = 0;
        for (var row = 0; row < pool.Count; row++)
        {
            count += pool[row].Count;
        }

        return count;
    }
}
