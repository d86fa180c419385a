namespace Tesselvane;

// Cell colours, in whichever precision Tile.useTrueColor selects. Their array is absent until needed.
public sealed partial class MapData
{
    public Color32[]? colors;
    public ushort[]? halfColors;

    /// <summary>Whether the colour array of the current precision exists.</summary>
    public bool useColors;

    public Color32 ambientColor;

    public void SetupColors()
    {
        if (!useColors)
        {
            ForceColorReset();
        }
    }

    /// <summary>Gives every cell the ambient colour.</summary>
    public void ForceColorReset()
    {
        useColors = true;
        colors = Tile.useTrueColor ? ForEveryCell(ambientColor) : null;
        halfColors = Tile.useTrueColor ? null : ForEveryCell(HalfColor.Pack(ambientColor));
    }

    /// <summary>The array of the other precision must exist.</summary>
    public void ConvertColors(bool convertToTrueColor)
    {
        if (convertToTrueColor)
        {
            colors = Array.ConvertAll(halfColors!, HalfColor.Expand);
            halfColors = null;
        }
        else
        {
            halfColors = Array.ConvertAll(colors!, HalfColor.Pack);
            colors = null;
        }
    }

    public Color32 GetColor(Int2 p) =>
        Tile.useTrueColor ? colors![IndexOf(p)] : HalfColor.Expand(halfColors![IndexOf(p)]);

    public void GetColor(ref Int2 p, ref Color32 color) => color = GetColor(p);

    public void SetColor(Int2 p, Color32 color)
    {
        if (Tile.useTrueColor)
        {
            colors![IndexOf(p)] = color;
        }
        else
        {
            halfColors![IndexOf(p)] = HalfColor.Pack(color);
        }
    }

    /// <summary>The rectangle must lie inside the map.</summary>
    public void SetColorBlock(Int2 p1, Int2 p2, Color32 color)
    {
        foreach (var p in new CellRange(p1, p2))
        {
            SetColor(p, color);
        }
    }

    private T[] ForEveryCell<T>(T value)
    {
        var cells = new T[map.Length];
        Array.Fill(cells, value);
        return cells;
    }
}
