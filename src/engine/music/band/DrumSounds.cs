using System.Runtime.CompilerServices;

namespace Skarnholt.Engine;

/// <summary>
/// Makes one take of each piece of the kit. Times are in seconds and pitches in hertz. Each take draws its own tuning,
/// noise and decay from its number, so that no two are alike.
/// </summary>
/// <remarks>
/// The loops that make the takes are compiled optimized at once: they run only while the first song opens, which is
/// over before the runtime would have made them fast.
/// </remarks>
internal static class DrumSounds
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Short and clicky, so that sixteenths on two pedals stay apart.</summary>
    public static float[] Kick(int take)
    {
        var dice = new WhiteNoise(1 + (take * 16));
        var skin = new Skin(54 * Near(ref dice, 0.03f), 150 * Near(ref dice, 0.2f), 0.014f * Near(ref dice, 0.15f));
        var (body, click) = (new Fading(0.05f * Near(ref dice, 0.15f)), new Fading(0.006f));
        var loudClick = 1.5f * Near(ref dice, 0.2f);
        var beater = new Filter(FilterShape.BandPass, 3600 * Near(ref dice, 0.1f), 0.9f);
        return Hit(0.17f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] () => MathF.Tanh(1.5f * (
            (skin.Next() * body.Next())
            + (beater.Pass(dice.Next()) * loudClick * click.Next()))));
    }

    public static float[] Snare(int take)
    {
        var dice = new WhiteNoise(2 + (take * 16));
        var low = new Skin(188 * Near(ref dice, 0.03f), drop: 90, settling: 0.01f);
        var high = new Skin(335 * Near(ref dice, 0.04f), drop: 60, settling: 0.01f);
        var (lowBody, highBody) = (new Fading(0.05f), new Fading(0.035f));
        var (buzz, snap) = (new Fading(0.075f * Near(ref dice, 0.15f)), new Fading(0.025f * Near(ref dice, 0.15f)));
        var wires = new Filter(FilterShape.BandPass, 3800 * Near(ref dice, 0.08f), 0.45f);
        var crack = new Filter(FilterShape.BandPass, 1100 * Near(ref dice, 0.08f));
        return Hit(0.4f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] () => MathF.Tanh(1.4f * (
            (low.Next() * lowBody.Next())
            + (high.Next() * 0.4f * highBody.Next())
            + (crack.Pass(dice.Next()) * 2 * snap.Next())
            + (wires.Pass(dice.Next()) * 1.3f * buzz.Next()))));
    }

    public static float[] Tom(float hertz, int take)
    {
        var dice = new WhiteNoise((int)hertz + (take * 16));
        hertz *= Near(ref dice, 0.025f);
        var (low, high) = (new Skin(hertz, hertz * 0.6f, 0.045f), new Skin(hertz * 1.6f, hertz, 0.03f));
        var (body, ring) = (new Fading(0.14f * Near(ref dice, 0.15f)), new Fading(0.06f * Near(ref dice, 0.15f)));
        var tap = new Fading(0.014f);
        var stick = new Filter(FilterShape.BandPass, 2200 * Near(ref dice, 0.1f), 0.6f);
        return Hit(0.6f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] () => MathF.Tanh(1.3f * (
            (low.Next() * body.Next())
            + (high.Next() * 0.35f * ring.Next())
            + (stick.Pass(dice.Next()) * 1.4f * tap.Next()))));
    }

    /// <param name="lowest">Where its sound begins.</param>
    /// <param name="ring">The time in which it falls to about a third.</param>
    /// <param name="ping">How much the stick stands out from the wash.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Cymbal(float lowest, float ring, float ping, int take)
    {
        var dice = new WhiteNoise((int)lowest + (take * 16));
        lowest *= Near(ref dice, 0.06f);
        ring *= Near(ref dice, 0.12f);
        var hiss = new float[(int)(ring * 4 * Rate)];
        var (wash, stick) = (new Fading(ring), new Fading(0.015f));
        for (var i = 0; i < hiss.Length; i++)
        {
            hiss[i] = dice.Next() * (wash.Next() + (ping * stick.Next())) * FadeOut(i, hiss.Length);
        }

        var metal = Ring(hiss, lowest, ref dice);
        var (edge, air) = (new Filter(FilterShape.HighPass, lowest, 0.6f), new Filter(FilterShape.LowPass, 12000));
        for (var i = 0; i < metal.Length; i++)
        {
            metal[i] = air.Pass(edge.Pass((hiss[i] * 0.6f) + (metal[i] * 2.5f)));
        }

        return metal;
    }

    /// <summary>The metal's modes, each a narrow band of the hiss, at places drawn afresh for every take.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Ring(float[] hiss, float lowest, ref WhiteNoise dice)
    {
        const int ModeCount = 20;
        Span<FourModes> modes = stackalloc FourModes[ModeCount / 4];
        for (var i = 0; i < modes.Length; i++)
        {
            var first = i * 4;
            modes[i] = new(new(
                Mode(first, lowest, ref dice), Mode(first + 1, lowest, ref dice),
                Mode(first + 2, lowest, ref dice), Mode(first + 3, lowest, ref dice)));
        }

        var metal = new float[hiss.Length];
        for (var i = 0; i < hiss.Length; i++)
        {
            foreach (ref var four in modes)
            {
                metal[i] += four.Pass(hiss[i]);
            }
        }

        return metal;

        static float Mode(int at, float lowest, ref WhiteNoise dice) =>
            float.Lerp(lowest * 0.7f, 12000, (at + 0.5f + dice.Next()) / ModeCount);
    }

    /// <summary>1, moved by up to <paramref name="spread"/> of itself either way.</summary>
    private static float Near(ref WhiteNoise dice, float spread) => 1 + (spread * dice.Next());

    private static float FadeOut(int sample, int length) => Math.Min(1, 4f * (length - sample) / length);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Hit(float seconds, Func<float> next)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = next() * FadeOut(i, samples.Length);
        }

        return samples;
    }
}
