namespace Tesselvane;

// Reading and copying rectangles that lie inside the map. Colours never travel with the cells.
public sealed partial class MapData
{
    public bool AreaContainsColliders(Int2 p1, Int2 p2)
    {
        foreach (var p in new CellRange(p1, p2))
        {
            if (GetCollider(p))
            {
                return true;
            }
        }

        return false;
    }

    public MapData GetBlock(Int2 p1, Int2 p2)
    {
        var block = new MapData(p2 - p1 + Int2.one, clear: false)
        {
            propertyDictionary = GetPropertyDictionaryInArea(p1, p2) ?? [],
            lightRefs = new(GetLightReferencesInArea(p1, p2) ?? []),
        };
        CopyRowsTo(p1, block.mapSize, block, Int2.zero, withMaterials: true);
        return block;
    }

    /// <summary>Pastes a block that fits. Records and lights under it stay unless the block replaces them.</summary>
    public void SetBlock(Int2 p, MapData block)
    {
        block.CopyRowsTo(Int2.zero, block.mapSize, this, p, withMaterials: true);
        Store(block.propertyDictionary, propertyDictionary, p);

        // A light remembers the shadows of the place where it stands, so every paste needs lights of its own.
        Store(block.GetLightReferencesInArea(Int2.zero, block.maxMapPos), lightRefs, p);
    }

    /// <summary>Copies those bare cells of a group that fall on this map; false if none do.</summary>
    internal bool Stamp(MapData group, Int2 origin, out Int2 low, out Int2 high)
    {
        low = Int2.Max(origin, Int2.zero);
        high = Int2.Min(origin + group.maxMapPos, maxMapPos);
        if (low.x > high.x || low.y > high.y)
        {
            return false;
        }

        group.CopyRowsTo(low - origin, high - low + Int2.one, this, low, withMaterials: false);
        return true;
    }

    /// <summary>Copies a rectangle into another map, or erases its shape there; clipped to that map.</summary>
    public void CopyBlockTo(Int2 p1, Int2 p2, MapData dest, Int2 destPos, bool skipEmpties, bool delete)
    {
        foreach (var p in new CellRange(p1, p2))
        {
            var from = IndexOf(p);
            var target = destPos + (p - p1);
            if (!dest.Contains(target) || (skipEmpties && map[from] < 0))
            {
                continue;
            }

            dest.RemoveRecords(target);
            if (delete)
            {
                dest.Write(dest.IndexOf(target), EmptyCell, 0, 0, 0);
            }
            else
            {
                dest.Write(dest.IndexOf(target), map[from], info[from], orderData[from], triggerData[from]);
            }
        }

        if (!delete)
        {
            dest.Store(GetPropertyDictionaryInArea(p1, p2), dest.propertyDictionary, destPos);
            dest.Store(GetLightReferencesInArea(p1, p2), dest.lightRefs, destPos);
        }
    }

    private void CopyRowsTo(Int2 corner, Int2 size, MapData dest, Int2 destCorner, bool withMaterials)
    {
        var materials = withMaterials ? materialIDs : null;
        if (materials is not null && dest.materialIDs is null)
        {
            dest.SetupMaterialIDs();
        }

        for (var row = 0; row < size.y; row++)
        {
            var from = IndexOf(corner + Int2.up * row);
            var to = dest.IndexOf(destCorner + Int2.up * row);
            Array.Copy(map, from, dest.map, to, size.x);
            Array.Copy(info, from, dest.info, to, size.x);
            Array.Copy(orderData, from, dest.orderData, to, size.x);
            Array.Copy(triggerData, from, dest.triggerData, to, size.x);
            if (materials is not null)
            {
                Array.Copy(materials, from, dest.materialIDs!, to, size.x);
            }
        }
    }

    /// <summary>Records that would fall outside this map are dropped.</summary>
    private void Store<T>(Dictionary<Int2, T>? records, IDictionary<Int2, T> into, Int2 offset)
    {
        foreach (var (cell, record) in records ?? [])
        {
            if (Contains(cell + offset))
            {
                into[cell + offset] = record;
            }
        }
    }
}
