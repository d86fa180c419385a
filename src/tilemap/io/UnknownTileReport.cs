namespace Tesselvane;

/// <summary>
/// Tells of the cells of a file whose tiles don't exist: one line for each of the first hundred, then how many more.
/// A map of millions of them packs into little, and a line for each would flood the log.
/// </summary>
internal sealed class UnknownTileReport
{
    private const int MostTold = 100;

    private int count;

    public void Add(int set, int tile, Int2 cell)
    {
        if (++count <= MostTold)
        {
            Log.Warning($"Set {set}, tile {tile} doesn't exist, at location {cell}");
        }
    }

    public void Finish()
    {
        if (count > MostTold)
        {
            Log.Warning($"{count - MostTold} more cells name tiles that don't exist, and are left empty");
        }
    }
}
