/*
 * Writes the same values to each cell of a rectangle. The setters walk ClampedCells, which pulls
 * the corners onto the map so that the unchecked index arithmetic stays in range, and call the
 * matching single-cell setter or Write. Corners still in the wrong order after clamping, on either
 * axis, yield no cells, so callers pass the lower left one first.
 */
namespace Tesselvane;

// Setters for a rectangle of cells. They clamp its corners into the map, but do not put them in order.
public sealed partial class MapData
{
    public void Clamp(ref Int2 p1, ref Int2 p2) => (p1, p2) = (Clamped(p1), Clamped(p2));

    /// <summary>
    /// Changes the tile alone; rotation, flips, collider, order, trigger and records stay.
    /// </summary>
    public void SetTileBlock(Int2 p1, Int2 p2, int set, short t)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetTile(p, set, t);
        }
    }

    /// <param name="propertyInfo">All the cells share this one record; null gives each a default one.</param>
    public void SetTileBlock(
        Int2 p1, Int2 p2, int set, short t, int order, float rotation, bool setCollider, int trigger, Flip flip,
        bool hasProperty, PropertyInfo? propertyInfo, bool eraseLight)
    {
        var value = ToCellValue(set, t);
        var infoWord = GetInfoData(rotation, flip, setCollider);
        foreach (var p in ClampedCells(p1, p2))
        {
            Write(IndexOf(p), value, infoWord, (short)order, (byte)trigger);
            if (hasProperty)
            {
                // With a shared record, a later SetProperty on one of these cells shows in the
                // others too.
                propertyDictionary[p] = propertyInfo ?? new PropertyInfo();
            }
            else
            {
                propertyDictionary.Remove(p);
            }

            // Without eraseLight a light stays on its cell; removing it leaves the colours as they
            // are.
            if (eraseLight)
            {
                lightRefs.Remove(p);
            }
        }
    }

    public void SetColliderBlock(Int2 p1, Int2 p2, bool active)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetCollider(p, active);
        }
    }

    public void SetOrderBlock(Int2 p1, Int2 p2, int order)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetOrder(p, order);
        }
    }

    public void SetRotationBlock(Int2 p1, Int2 p2, float rotation)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetRotation(p, rotation);
        }
    }

    public void SetFlipBlock(Int2 p1, Int2 p2, Flip flip)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetFlip(p, flip);
        }
    }

    public void SetTriggerBlock(Int2 p1, Int2 p2, int trigger)
    {
        foreach (var p in ClampedCells(p1, p2))
        {
            SetTrigger(p, trigger);
        }
    }

    /// <summary>
    /// A corner outside lands on the nearest edge cell: in a 10 by 10 map, (12, -3) becomes (9, 0).
    /// A rectangle wholly outside thus still covers edge cells.
    /// </summary>
    private Int2 Clamped(Int2 p) => new(Math.Clamp(p.x, 0, maxMapPos.x), Math.Clamp(p.y, 0, maxMapPos.y));

    private CellRange ClampedCells(Int2 p1, Int2 p2) => new(Clamped(p1), Clamped(p2));
}
