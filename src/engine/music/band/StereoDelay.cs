namespace Skarnholt.Engine;

/// <summary>Echoes in time with the song, which go from ear to ear and grow duller.</summary>
internal sealed class StereoDelay(double seconds, float share)
{
    private readonly Vector2[] line = new Vector2[AudioClip.FramesIn(seconds)];
    private Filter dull = new(FilterShape.LowPass, 2600);
    private int cursor;

    /// <returns>The sound with its echoes.</returns>
    public Vector2 Pass(float input)
    {
        var echo = line[cursor];
        line[cursor] = new Vector2(echo.Y * 0.6f, dull.Pass((input + echo.X) * share));
        cursor = cursor + 1 == line.Length ? 0 : cursor + 1;
        return new Vector2(input) + echo;
    }
}
