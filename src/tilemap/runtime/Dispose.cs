namespace Tesselvane;

/// <summary>What becomes of a sprite object once it has been put back into the map.</summary>
public enum Dispose
{
    Destroy,
    Deactivate,
    LeaveAlone,
}
