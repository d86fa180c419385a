namespace Skarnholt.Game;

/// <summary>Turns the snowfall on its object into a blizzard.</summary>
public sealed class Snow : Component
{
    private const float FullWind = -7;

    /// <summary>The blizzard has begun.</summary>
    public bool heavy { get; private set; }

    private ParticleSystem sys => field ??= Require<ParticleSystem>();

    public void EncounterNidhogg()
    {
        heavy = true;
        StartRoutine(HeavySnow());
    }

    /// <summary>The wind rises over one second.</summary>
    public IEnumerator<Wait> HeavySnow()
    {
        for (var t = 0f; t < 1;)
        {
            t += Clock.Step;
            sys.VelocityOverLifetime = sys.VelocityOverLifetime with { X = Maths.Lerp(0, FullWind, t) };
            yield return Wait.NextStep;
        }

        Log.Info("full snow");
    }
}
