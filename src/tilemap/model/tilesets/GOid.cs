namespace Tesselvane;

/// <summary>A template with the number by which level files refer to it.</summary>
public sealed class GOid(Template go, int guid)
{
    public Template go = go;
    public string name = go.Method.Name;
    public int guid = guid;
}
