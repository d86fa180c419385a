namespace Skarnholt.Engine;

/// <summary>
/// A drum skin, which starts sharp by <paramref name="drop"/> hertz and settles in about <paramref name="settling"/>
/// seconds.
/// </summary>
internal struct Skin(float hertz, float drop, float settling)
{
    private Fading sharpness = new(settling);
    private float turns;

    public float Next()
    {
        var now = MathF.Sin(MathF.Tau * turns);
        turns += (hertz + (drop * sharpness.Next())) / AudioClip.SampleRate;
        turns -= MathF.Floor(turns);
        return now;
    }
}
