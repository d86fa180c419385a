namespace Tesselvane;

/// <summary>The order in which an animation goes through its frames.</summary>
public enum AnimType
{
    Loop,
    Reverse,
    PingPong,
}
