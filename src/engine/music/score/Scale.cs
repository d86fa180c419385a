namespace Skarnholt.Engine;

/// <summary>The seven notes of a key, from which harmonies are taken.</summary>
internal sealed class Scale(int root, string mode)
{
    private readonly int[] steps = mode switch
    {
        "minor" => [0, 2, 3, 5, 7, 8, 10],
        "harmonic" => [0, 2, 3, 5, 7, 8, 11],
        "dorian" => [0, 2, 3, 5, 7, 9, 10],
        "phrygian" => [0, 1, 3, 5, 7, 8, 10],
        _ => throw new FormatException($"there is no mode \"{mode}\""),
    };

    /// <summary>The pitch so many notes of the scale higher, or lower if negative: 2 is a third.</summary>
    public int Above(int pitch, int degrees)
    {
        for (var left = Math.Abs(degrees); left > 0;)
        {
            pitch += Math.Sign(degrees);
            left -= Array.IndexOf(steps, (pitch - root + Note.Octave) % Note.Octave) >= 0 ? 1 : 0;
        }

        return pitch;
    }
}
