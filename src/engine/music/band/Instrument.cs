namespace Skarnholt.Engine;

/// <summary>Turns notes into sound. Once it is made, it allocates nothing.</summary>
internal abstract class Instrument
{
    protected const float Rate = AudioClip.SampleRate;

    /// <summary>The most seconds by which its player is late.</summary>
    public virtual float Looseness => 0.004f;

    /// <summary>The gain in each ear for a place from -1, left, to 1, right; the middle is 1 in both.</summary>
    public static Vector2 Panned(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

    public abstract void Play(Note note);

    /// <summary>The last note's time is over.</summary>
    public virtual void Release() { }

    public abstract void Render(Span<Vector2> block);
}
