/*
 * Takes one summoned fighter from waiting to blow to removal, as a small state machine stepped by
 * EachFrame. Running counts timer down, Jumping climbs to peak, Matrix creeps on in slow motion,
 * and Striking dives until Strike lands the blow; a short None and then Falling follow before he
 * is destroyed. The three leaping states share Jump, which uses up jumpTime and places him between
 * startPos and endPos. Initialize, SetTarget and GivePlayerPosition belong together, before his
 * first frame.
 */
namespace Skarnholt.Game;

/// <summary>A summoned warrior: he leaps in from behind, hangs glowing in the air, and dives on his target.</summary>
public sealed class Vorgaunt : Component
{
    private const int BlowDamage = 100;
    private const float WaitRate = 1.2f;
    /// <summary>
    /// Counted down at WaitRate, this lasts about 8,333 seconds of game time.
    /// </summary>
    private const float LongWait = 10000;
    private const float HangSeconds = 1;
    /// <summary>
    /// At this speed the one-second hang uses up only 0.05 of the leap.
    /// </summary>
    private const float HangSpeed = 0.05f;
    private const float DiveSpeed = 2;
    private const float GlowWidth = 1.2f;
    private const float BlowSeconds = 0.1f;
    private const float ImpactDepth = 2;

    private static readonly Vector3 FallVelocity = new(11.5f, -19, 0);
    private static readonly Interval ClimbShift = (-0.35f, 0.1f);
    private static readonly Interval Hesitation = (0.2f, 1.1f);
    private static readonly Interval HeightScale = (100, 115);
    private static readonly Interval RunUp = (20, 25);
    private static readonly Interval SecondsAfterBlow = (1, 1.3f);

    private SpriteRenderer rend = null!;
    private SpriteGlow? glow;
    private CharacterMovement? target;
    private Vector3 startPos;
    private Vector3 endPos;
    private float peak;
    private float timer;
    private float yStr;

    // What is left of the leap, from 1 down to 0.
    private float jumpTime;

    public enum VorgauntStates
    {
        /// <summary>
        /// He is also in this state between the blow and the fall, when EachFrame leaves him where
        /// he is.
        /// </summary>
        None = 0,

        /// <summary>Waiting for his moment, out of sight.</summary>
        Running = 1,
        Jumping = 2,

        /// <summary>In slow motion, near the top of the leap.</summary>
        Matrix = 3,
        Striking = 4,
        Falling = 5,
    }

    /// <summary>Shown from the slow motion on.</summary>
    public required SceneObject effectsParent { get; init; }

    public required Template slashEffect { get; init; }

    /// <summary>Spawned two units below the target.</summary>
    public required Template impactEffect { get; init; }

    public required Sprite[] jumpSprites { get; init; }

    public required Sprite[] strikeSprites { get; init; }

    /// <summary>
    /// Height over the leap's progress, in about a hundred units. Slow motion begins halfway between the second key
    /// and the third.
    /// </summary>
    public required Curve jumpCurve { get; set; }

    public VorgauntStates currentState { get; private set; }

    public void Initialize()
    {
        effectsParent.Active = false;
        rend = GetInChildren<SpriteRenderer>()!;
        glow = GetInChildren<SpriteGlow>();
        currentState = VorgauntStates.Running;
        // Moves the key of the curve he already holds, so a second call would shift it again. The
        // peak has to be taken afterwards: if this key goes from 0.5 to 0.3 and the third is at
        // 0.8, it is 0.55.
        jumpCurve = jumpCurve.WithKeyMoved(1, jumpCurve.Keys[1].Time + ClimbShift.Pick());
        peak = (jumpCurve.Keys[1].Time + jumpCurve.Keys[2].Time) / 2;
    }

    public void SetTarget(CharacterMovement item)
    {
        target = item;
        timer = Hesitation.Pick();
        // The clamp in Jump cuts this to 1, so the leap starts at startPos: a first step of 0.02
        // gives 1.48, hence 1.
        jumpTime = 1.5f;
        // The aim is fixed here. A target that walks on is not followed, though Strike still hits
        // it where it then stands.
        endPos = item.Placement.Position;
        yStr = HeightScale.Pick();
    }

    public void GivePlayerPosition(Vector3 position) =>
        Placement.Position = startPos = position - Vector3.UnitX * RunUp.Pick();

    /// <summary>Forgets his target and his leap, and puts his moment off for as good as ever.</summary>
    public void ResetMe() => (target, timer, startPos, endPos) = (null, LongWait, Vector3.Zero, Vector3.Zero);

    public void Jump(float speed)
    {
        jumpTime = Maths.Clamp01(jumpTime - Clock.Delta * speed);
        var height = yStr * jumpCurve.Evaluate(1 - jumpTime);
        // Height counts from startPos, so the target's own height plays no part. With yStr at 110,
        // a curve value of 0.2 puts him 22 units up.
        Placement.Position = Maths.Lerp(endPos, startPos, jumpTime) with { Y = startPos.Y + height };
    }

    public void Strike()
    {
        // Leaving Striking at once keeps the next frame from striking again, since jumpTime stays
        // at 0.
        currentState = VorgauntStates.None;
        CallAfter(BlowSeconds, StartFalling);
        // Without a living target there is no blow, but he still falls and is removed.
        if (target.IsAlive())
        {
            ShowBlowAt(target.Placement.Position);
            var blow = new DamageSource { Damage = BlowDamage, CausesExplosion = true, isLightning = true };
            if (target.Get<CharacterHP>() is { } health)
            {
                health.TakeDamage(blow, overTime: false);
            }
            else
            {
                target.Get<CastleBoss>()?.GetHit(blow);
            }
        }

        CallAfter(SecondsAfterBlow.Pick(), DeSpawn);
    }

    protected override void EachFrame()
    {
        switch (currentState)
        {
            case VorgauntStates.Running:
                AwaitMoment();
                break;
            case VorgauntStates.Jumping:
                Climb();
                break;
            case VorgauntStates.Matrix:
                Jump(HangSpeed);
                break;
            case VorgauntStates.Striking:
                Dive();
                break;
            case VorgauntStates.Falling:
                Placement.Position += FallVelocity * Clock.Delta;
                break;
        }
    }

    private void AwaitMoment()
    {
        // The faster count turns a pick of 0.2 to 1.1 into about 0.17 to 0.92 seconds.
        timer -= Clock.Delta * WaitRate;
        if (timer <= 0)
        {
            currentState = VorgauntStates.Jumping;
            rend.Sprite = jumpSprites.GetRandom();
        }
    }

    private void Climb()
    {
        Jump(1);
        if (peak <= 1 - jumpTime)
        {
            // The change of state also ensures that FinishMatrix is scheduled only once.
            currentState = VorgauntStates.Matrix;
            glow?.OutlineWidth = GlowWidth;
            effectsParent.Active = true;
            CallAfter(HangSeconds, FinishMatrix);
        }
    }

    private void Dive()
    {
        // With the peak at 0.55, about 0.4 of the leap is left after the hang, and the dive takes
        // some 0.2 seconds.
        Jump(DiveSpeed);
        rend.Sprite = strikeSprites.GetRandom();
        if (jumpTime <= 0)
        {
            Strike();
        }
    }

    private void ShowBlowAt(Vector3 place)
    {
        for (var slashes = Dice.Integer(1, 3); slashes > 0; slashes--)
        {
            slashEffect.Spawn(place);
        }

        impactEffect.Spawn(place - Vector3.UnitY * ImpactDepth);
    }

    private void FinishMatrix() => currentState = VorgauntStates.Striking;

    private void StartFalling() => currentState = VorgauntStates.Falling;

    private void DeSpawn() => Owner.Destroy();
}
