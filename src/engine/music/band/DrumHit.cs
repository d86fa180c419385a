using System.Runtime.CompilerServices;

namespace Skarnholt.Engine;

/// <summary>
/// One hit ringing out: a take played a little sharp or flat, shaded by the strength of the stroke, and late by a few
/// milliseconds.
/// </summary>
internal struct DrumHit
{
    // The strengths of the three strokes, before the drummer's drift.
    public const float Soft = 0.45f, Plain = 0.78f, Accented = 1;

    private const float Rate = AudioClip.SampleRate;
    private const float PunchSeconds = 0.003f, ScuffSeconds = 0.004f;
    private const float AccentCarry = 0.5f;

    private float[]? take;
    private double place;
    private float step;
    private int wait;
    private float level, fade, punch, punchFade;
    private float shade, bright, low;
    private WhiteNoise stick;
    private float scuff, scuffFade;

    /// <param name="force">The stroke's strength; see <see cref="Plain"/>.</param>
    /// <param name="pitch">1 plays the take as it was made; 1.01 plays it a hundredth sharp.</param>
    /// <param name="seed">Of the hit's own noise.</param>
    public void Start(float[] sound, DrumFeel feel, float force, float pitch, float lateSeconds, int seed)
    {
        // From -1.5 for a soft stroke, through 0 for a hit, to 1 for an accent.
        var strength = (force - Plain) / (Accented - Plain);
        (take, place, step, wait) = (sound, 0, pitch, (int)(lateSeconds * Rate));
        // An accent's brighter highs and sharper start carry it further than its strength alone, so it gives some back.
        var carry = MathF.Pow(2, -AccentCarry * feel.Brightening * Math.Max(0, strength));
        (level, fade) = (force * carry, MathF.Exp(-feel.Shortening * Math.Max(0, -strength) / Rate));
        (punch, punchFade) = (feel.Punch * Math.Max(0, strength), MathF.Exp(-1 / (PunchSeconds * Rate)));
        (shade, low) = (1 - MathF.Exp(-MathF.Tau * feel.Corner / Rate), 0);
        bright = MathF.Pow(2, feel.Brightening * strength);
        (stick, scuff, scuffFade) = (new(seed), feel.Scuff, MathF.Exp(-1 / (ScuffSeconds * Rate)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<Vector2> block, Vector2 gain)
    {
        if (take is null)
        {
            return;
        }

        var skipped = Math.Min(wait, block.Length);
        wait -= skipped;
        for (var i = skipped; i < block.Length; i++)
        {
            var at = (int)place;
            if (at >= take.Length - 1)
            {
                take = null;
                return;
            }

            var (before, after) = (at > 0 ? take[at - 1] : 0, at + 2 < take.Length ? take[at + 2] : 0);
            var heard = Between(before, take[at], take[at + 1], after, (float)(place - at)) + (scuff * stick.Next());
            low += shade * (heard - low);
            block[i] += gain * ((low + (bright * (heard - low))) * level * (1 + punch));
            (place, level, punch, scuff) = (place + step, level * fade, punch * punchFade, scuff * scuffFade);
        }
    }

    /// <summary>
    /// The sound at <paramref name="along"/> from <paramref name="here"/> to <paramref name="next"/>, on a smooth curve
    /// through four samples. A straight line between two would dull the highs of every hit that is not played at 1.
    /// </summary>
    private static float Between(float before, float here, float next, float after, float along)
    {
        var slope = 0.5f * (next - before);
        var bend = before - (2.5f * here) + (2 * next) - (0.5f * after);
        var twist = (0.5f * (after - before)) + (1.5f * (here - next));
        return (((((twist * along) + bend) * along) + slope) * along) + here;
    }
}
