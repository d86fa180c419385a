namespace Skarnholt.Engine;

/// <summary>Keeps a mix under a ceiling. It hears 1.5 ms ahead, and turns down before a peak.</summary>
internal sealed class Limiter(float ceiling)
{
    private const int Lookahead = 64;
    private const float Attack = 0.12f;
    private const float Release = 1 / (0.08f * AudioClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[Lookahead];
    private int cursor;
    private int hold;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var needed = ceiling / Math.Max(ceiling, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (--hold < 0)
            {
                (allowed, hold) = (allowed + ((1 - allowed) * Release), 0);
            }

            // A lesser peak close behind a great one must not meet a gain that has begun to recover.
            if (needed < 1 && needed <= allowed + (Lookahead * Release))
            {
                (allowed, hold) = (Math.Min(allowed, needed), Lookahead);
            }

            gain += (allowed - gain) * Attack;
            (frame, delayed[cursor]) = (delayed[cursor] * gain, frame);
            cursor = (cursor + 1) % Lookahead;
        }
    }
}
