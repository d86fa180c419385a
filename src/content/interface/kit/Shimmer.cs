namespace Skarnholt.Content;

/// <summary>Makes the graphic on its object swell and ebb in brightness, in real time.</summary>
public sealed class Shimmer : Component
{
    private const float RadiansPerSecond = 6;
    private const float Depth = 0.25f;

    protected override void EachLateFrame() =>
        Require<Graphic>().Opacity = 1 - Depth + Depth * (float)Math.Sin(Clock.RealTime * RadiansPerSecond);
}
