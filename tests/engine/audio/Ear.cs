namespace Skarnholt.Engine.Tests;

/// <summary>Measures blocks of sound.</summary>
internal static class Ear
{
    /// <summary>The amplitude of one pitch in the left ear.</summary>
    public static double Level(Vector2[] frames, double hertz)
    {
        var turn = Math.Tau * hertz / AudioClip.SampleRate;
        var sum = Complex.Zero;
        for (var i = 0; i < frames.Length; i++)
        {
            var window = 1 - Math.Cos(Math.Tau * i / frames.Length);
            sum += Complex.FromPolarCoordinates(frames[i].X * window, turn * i);
        }

        return 2 * sum.Magnitude / frames.Length;
    }

    public static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The greatest jump from one frame to the next, which is what a click is.</summary>
    public static float SharpestStep(Vector2[] frames) => frames.Zip(frames[1..], (a, b) => Math.Abs(a.X - b.X)).Max();
}
