namespace Tesselvane;

/// <summary>
/// The cells from one corner to another for <c>foreach</c>, row by row upward, without allocating.
/// Empty if <paramref name="min"/> lies beyond <paramref name="max"/> on either axis.
/// </summary>
internal struct CellRange(Int2 min, Int2 max)
{
    private Int2 current = min + Int2.left;

    public readonly Int2 Current => current;

    public readonly bool Contains(Int2 p) => p.x >= min.x && p.x <= max.x && p.y >= min.y && p.y <= max.y;

    public readonly CellRange GetEnumerator() => this;

    public bool MoveNext()
    {
        current = current.x < max.x ? current + Int2.right : new Int2(min.x, current.y + 1);
        return current.x <= max.x && current.y <= max.y;
    }
}
