namespace Skarnholt.Engine;

/// <summary>Reverberation: eight damped echoes that feed one another.</summary>
public sealed class Room
{
    private const float Brightness = 0.45f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are very slow.</summary>
    private const float Bias = 1e-18f;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] Lengths = [887, 1153, 1429, 1741, 2063, 2411, 2803, 3209];

    private readonly Echo[] echoes;

    /// <param name="seconds">The time in which a sound dies by 60 dB.</param>
    public Room(float seconds) => echoes =
    [
        .. Lengths.Select(length => new Echo
        {
            Line = new float[length],
            Keep = MathF.Pow(0.001f, length / (seconds * AudioClip.SampleRate)),
        }),
    ];

    /// <returns>The room's answer alone, without the sound itself.</returns>
    public Vector2 Answer(float input)
    {
        var sum = 0f;
        foreach (ref var echo in echoes.AsSpan())
        {
            echo.Heard += (echo.Line[echo.Cursor] - echo.Heard) * Brightness;
            sum += echo.Heard;
        }

        var shared = sum * 2 / echoes.Length;
        foreach (ref var echo in echoes.AsSpan())
        {
            input = -input;
            echo.Line[echo.Cursor] = ((echo.Heard - shared) * echo.Keep) + input + Bias;
            echo.Cursor = echo.Cursor + 1 == echo.Line.Length ? 0 : echo.Cursor + 1;
        }

        return new Vector2(
            echoes[0].Heard + echoes[3].Heard - echoes[4].Heard + echoes[7].Heard,
            echoes[1].Heard + echoes[2].Heard - echoes[5].Heard + echoes[6].Heard) / 2;
    }

    private struct Echo
    {
        public float[] Line;
        public float Keep;
        public float Heard;
        public int Cursor;
    }
}
