namespace Skarnholt.Content;

/// <summary>Shakes a widget about its pivot for a moment, in real time, dying away.</summary>
public sealed class Rattle : Component
{
    private const float Seconds = 0.45f;
    private const float Degrees = 16;
    private const float Swings = 3;

    private float progress = 1;

    public void Play() => progress = 0;

    protected override void EachLateFrame()
    {
        if (progress < 1)
        {
            progress = Math.Min(progress + Clock.RealDelta / Seconds, 1);
            var swing = Degrees * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau);
            Placement.LocalAngles = new Vector3(0, 0, swing);
        }
    }
}
