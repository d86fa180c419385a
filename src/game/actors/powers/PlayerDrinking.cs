/*
 * Touching a barrel while hurt starts a drink, at once on the ground or else after landing inside
 * the trigger. Drink uses up the barrel, protects the warrior and blocks his control until
 * OnDrinkComplete undoes both. The healing runs apart from that, in Emit, whose particles
 * HPOnParticleCollision turns into hit points.
 */
namespace Skarnholt.Game;

/// <summary>Has a hurt warrior drink the mead that he touches. Only his animation ends the drink.</summary>
public sealed class PlayerDrinking : CharacterBehaviour
{
    private const float HealingSeconds = 3;

    private CharacterHP characterHP = null!;
    private GroundCheck groundCheck = null!;

    // A barrel was touched in the air, and waits for the landing.
    private bool stayInAir;

    public AudioClip? DrinkingClip { get; init; }

    /// <summary>Its particles heal a point each.</summary>
    public required ParticleSystem LifeRegen { get; init; }

    public VoidEvent DrinkingStarted { get; } = new();

    public VoidEvent DrinkingCompleted { get; } = new();

    public VoidEvent BarrelCrush { get; } = new();

    /// <summary>
    /// While true, the timers of an earlier hit leave protection and the control block alone, and
    /// no other barrel is taken.
    /// </summary>
    public bool DrinkingNow { get; private set; }

    public void Drink(Barrel barrel)
    {
        // Heals just what is missing now: at 5 of 8 points, 3 particles leave, one a second.
        StartRoutine(Emit(characterHP.MaxHP - characterHP.CurrentHP));
        barrel.Owner.Destroy();
        DrinkingStarted.Raise();
        DrinkingNow = true;
        Drinking();
        AchievementManager.INSTANCE?.DrankMead();
    }

    public void Drinking()
    {
        characterHP.IsInvulnerable = true;
        if (DrinkingClip is not null)
        {
            Get<AudioSource>()?.PlayOnce(DrinkingClip);
        }

        Dispatcher?.BlockControl();
        Zoom.Instance?.DoZoom(true);
    }

    public void OnDrinkComplete()
    {
        characterHP.IsInvulnerable = false;
        // The dispatcher ignores this if he has died or completed the level.
        Dispatcher?.ReleaseControl();
        DrinkingCompleted.Raise();
        DrinkingNow = false;
        Zoom.Instance?.DoZoom(false);
    }

    public IEnumerator<Wait> Emit(int amountToEmit)
    {
        // Death stops the flow. An amount of 0 skips the loop, so the division below never meets
        // it.
        for (var left = amountToEmit; left > 0 && !characterHP.IsDead; left--)
        {
            LifeRegen.Emit(1);
            yield return Wait.Seconds(HealingSeconds / amountToEmit);
        }
    }

    protected override void WhenCreated()
    {
        characterHP = Require<CharacterHP>();
        groundCheck = Require<GroundCheck>();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (WantedBarrel(other) is not { } barrel)
        {
            return;
        }

        if (groundCheck.IsGrounded)
        {
            Drink(barrel);
        }
        else
        {
            stayInAir = true;
        }
    }

    protected override void WhileInTrigger(Collider other)
    {
        // Asks for the barrel again, since his health or a strike may have changed matters since
        // the touch.
        if (stayInAir && groundCheck.IsGrounded && WantedBarrel(other) is { } barrel)
        {
            Drink(barrel);
            stayInAir = false;
        }
    }

    private Barrel? WantedBarrel(Collider touched)
    {
        var isThirsty = !characterHP.IsDead && characterHP.CurrentHP < characterHP.MaxHP;
        var isBusy = DrinkingNow || Get<PlayerLightning>() is { UsingLightningNow: true };
        // At full health or while busy he leaves the barrel standing for later.
        return isThirsty && !isBusy ? touched.Get<Barrel>() : null;
    }
}
