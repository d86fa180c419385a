namespace Skarnholt.Engine;

/// <summary>The callbacks that the loop makes again and again.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    Step = 1,
    Frame = 2,
    Animation = 4,
    LateFrame = 8,
}
