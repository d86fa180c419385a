namespace Skarnholt.Engine;

/// <summary>A stretch of the outline of static ground.</summary>
/// <param name="Blocks">The layers that can reach it: for the others it lies buried or does not exist.</param>
internal readonly record struct GroundEdge(Segment Line, LayerMask Blocks, bool IsOneWay)
{
    private const float LeastUpwardOfFloor = 0.1f;

    public bool IsFloor => Line.Normal.Y > LeastUpwardOfFloor;
}
