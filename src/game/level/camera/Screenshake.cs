namespace Skarnholt.Game;

/// <summary>Jitters an object for a while, also in slow motion, and eases it back.</summary>
public sealed class Screenshake : Component
{
    private const float MediumSeconds = 0.1f;
    private const float MediumStrength = 0.5f;

    /// <summary>Seconds between moves while physics steps come too seldom to go by.</summary>
    private const float RealTimeStep = 0.03f;

    /// <summary>A new point to jerk towards is drawn once more than this many seconds have passed.</summary>
    private const float AimSeconds = 0.025f;

    private const float ShareOfTheWayPerMove = 8 * Clock.Step;
    private const float ReturnRate = 5;

    /// <summary>The scene's shaker.</summary>
    public static Screenshake? INSTANCE { get => field.IfAlive(); private set; }

    private static bool IsFullSpeed => Clock.Scale == 1;

    private static float StepSeconds => IsFullSpeed ? Clock.Step : RealTimeStep;

    private static Wait NextMove => IsFullSpeed ? Wait.NextStep : Wait.RealSeconds(RealTimeStep);

    public void StartShake(SceneObject obj, float time, float strength, bool localSpace) =>
        StartRoutine(Shake(new Displacement(obj.Placement, localSpace), time, strength));

    public void MediumShake() => StartShake(Owner, MediumSeconds, MediumStrength, localSpace: false);

    protected override void WhenCreated()
    {
        if (!this.GivesWayTo(INSTANCE))
        {
            INSTANCE = this;
        }
    }

    private static IEnumerator<Wait> Shake(Displacement displacement, float time, float strength)
    {
        var (aim, sinceAim) = (Vector2.Zero, 0f);
        do
        {
            sinceAim += StepSeconds;
            if (sinceAim > AimSeconds)
            {
                (aim, sinceAim) = (Dice.InUnitDisc() * strength, 0);
            }

            time -= StepSeconds;
            displacement.Offset = Maths.Lerp(displacement.Offset, aim, ShareOfTheWayPerMove);
            yield return NextMove;
        }
        while (time > 0);

        for (var progress = 0f; progress < 1;)
        {
            progress += ReturnRate * StepSeconds;
            displacement.Offset = Maths.Lerp(displacement.Offset, Vector2.Zero, progress);
            yield return NextMove;
        }
    }
}
