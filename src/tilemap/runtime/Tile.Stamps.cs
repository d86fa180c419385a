/*
 * Writes a stored group of cells into a layer and redraws what changed. The shorter
 * CopyGroupToPosition overloads fill in layer 0 or a zero offset, and the full one checks the
 * group, the offset and the cell before the map's Stamp does the writing. CheckGroupParams guards
 * each access to groupSets, GetGroupSize included.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

// Stamping the stored groups of cells into a layer.
public static partial class Tile
{
    public static Int2 GetGroupSize(int groupSet, int groupNumber) =>
        CheckGroupParams(groupSet, groupNumber) ? groupSets[groupSet][groupNumber].mapSize : Int2.zero;

    [MemberNotNullWhen(true, nameof(groupSets))]
    public static bool CheckGroupParams(int groupSet, int groupNumber)
    {
        // The pattern fails for null as well as for an empty list, so the range in the next
        // message never ends at -1.
        if (groupSets is not { Count: > 0 })
        {
            return Refuse("No groups found");
        }

        if (!IsIndex(groupSet, groupSets.Count))
        {
            return Refuse($"Group set \"{groupSet}\" out of range (group sets are 0 to {groupSets.Count - 1})");
        }

        // Safe to index only after the set number has passed the check above.
        var count = groupSets[groupSet].Count;
        return IsIndex(groupNumber, count) ||
            Refuse($"Group number \"{groupNumber}\" out of range for group set {groupSet} " +
                $"(group numbers are 0 to {count - 1})");
    }

    public static void CopyGroupToPosition(Int2 p, int groupSet, int groupNumber) =>
        CopyGroupToPosition(p, Int2.zero, 0, groupSet, groupNumber);

    public static void CopyGroupToPosition(Int2 p, int layer, int groupSet, int groupNumber) =>
        CopyGroupToPosition(p, Int2.zero, layer, groupSet, groupNumber);

    public static void CopyGroupToPosition(Int2 p, Int2 offset, int groupSet, int groupNumber) =>
        CopyGroupToPosition(p, offset, 0, groupSet, groupNumber);

    /// <summary>Replaces the cells under a group, also with its empty ones. Any overhang is left out.</summary>
    /// <param name="offset">From the cell given to the group's lower left cell: (-1, -1) centres a 3 × 3.</param>
    public static void CopyGroupToPosition(Int2 p, Int2 offset, int layer, int groupSet, int groupNumber)
    {
        if (!CheckGroupParams(groupSet, groupNumber))
        {
            return;
        }

        // The group may start at the given cell or to its left and below, never beyond it. Cell
        // (5, 5) with offset (-1, -1) puts the lower left cell at (4, 4).
        if (offset.x > 0 || offset.y > 0)
        {
            Log.Error($"CopyGroupToPosition: offset is {offset} but offset.x and offset.y must be <= 0");
            return;
        }

        // The given cell is checked, not the shifted corner, which may lie off the map. Stamp
        // returns the corners of the rewritten area, and when it returns false nothing is redrawn.
        if (CheckParams(p, layer) &&
            MapOf(layer).Stamp(groupSets[groupSet][groupNumber], p + offset, out var low, out var high))
        {
            ShowRewrittenCells(low, high, layer);
        }
    }
}
