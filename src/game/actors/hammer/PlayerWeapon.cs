namespace Skarnholt.Game;

/// <summary>
/// A hammer. It flies straight ahead until it hits something or its time is up, then homes on the warrior. In his
/// hand it hangs unseen under his root: his own sprites show it.
/// </summary>
public sealed partial class PlayerWeapon : CharacterBehaviour
{
    private const int MostHitParticles = 20;

    private Vector2 throwDirection = Vector2.UnitX;
    private Vector3 spinAxis = -Vector3.UnitZ;
    private Vector2 originalPosition;
    private Placement originalParent = null!;
    private SpriteRenderer spriteRenderer = null!;
    private CircleCollider circleCollider2D = null!;
    private DamageSource damageSource = null!;
    private float spiralTimer;

    public enum WeaponType
    {
        Base = 0,
        Fenrir = 1,
        Surt = 2,
        Nidhogg = 3,
    }

    public WeaponType weaponType { get; init; }

    /// <summary>Units a second, out and back.</summary>
    public float throwSpeed { get; init; } = 1;

    /// <summary>Seconds of outward flight.</summary>
    public float throwDuration { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float spinSpeed { get; init; } = 1;

    /// <summary>The return flight weaves up and down.</summary>
    public bool spiral { get; init; }

    /// <summary>How far the weave moves the hammer in a hundredth of a second, at most.</summary>
    public float spiralMagnitude { get; init; } = 0.1f;

    /// <summary>Radians a second.</summary>
    public float spiralSpeed { get; init; } = 25;

    /// <summary>The trail, shown only in flight.</summary>
    public SceneObject? Particles { get; init; }

    public ParticleSystem? hitParticle { get; init; }

    public int HitEmissionAmount { get; init => field = Math.Min(value, MostHitParticles); }

    /// <summary>Fenrir's own animator, whose "Out" is set on the way out.</summary>
    public Animator? weaponAnimator { get; init; }

    public Listeners OnThrow { get; } = new();

    public Listeners OnGrab { get; } = new();

    public Listeners OnGroundHit { get; } = new();

    public Listeners HitEnemy { get; } = new();

    public PlayerWeaponState State { get; private set; }

    /// <summary>What the hammer looks like.</summary>
    public Sprite? Sprite => GetInChildren<SpriteRenderer>()?.Sprite;

    // Fenrir's head looks where it flies; the others tumble.
    private bool IsFenrir => weaponType == WeaponType.Fenrir;

    /// <summary>Lets go of the hammer: it leaves the warrior's tree, shows itself and can hit.</summary>
    public void Activate()
    {
        Placement.LocalPosition = (originalPosition * throwDirection).WithZ(0);
        Placement.LocalRotation = Quaternion.Identity;
        Placement.SetParent(null);
        ShowInFlight(true);
    }

    /// <summary>The catch.</summary>
    public void Deactivate()
    {
        AchievementManager.INSTANCE?.HammerReturned();
        OnGrab.Raise();
        State = PlayerWeaponState.Available;
        Placement.SetParent(originalParent);
        ShowInFlight(false);
    }

    /// <summary>Mirrors the spin and the next throw.</summary>
    public void Turn()
    {
        (throwDirection, spinAxis) = (-throwDirection, -spinAxis);
        if (!IsFenrir)
        {
            spriteRenderer.FlipY = !spriteRenderer.FlipY;
        }
    }

    protected override void WhenCreated()
    {
        Obey(Command.Turn, Turn);
        originalPosition = Placement.LocalPosition.XY();
        originalParent = Placement.Parent!;
        spriteRenderer = GetInChildren<SpriteRenderer>()!;
        circleCollider2D = Require<CircleCollider>();
        damageSource = GetInChildren<DamageSource>()!;
        ShowInFlight(false);
    }

    protected override void EachFrame()
    {
        spriteRenderer.Placement.Rotate(spinAxis * spinSpeed * Clock.Delta);
        spiralTimer += Clock.Delta * spiralSpeed;
    }

    private void ShowInFlight(bool isInFlight)
    {
        spriteRenderer.Enabled = circleCollider2D.Enabled = damageSource.IsEnabled = isInFlight;
        Particles?.Active = isInFlight;
    }
}
