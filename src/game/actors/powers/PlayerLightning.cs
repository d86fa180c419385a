namespace Skarnholt.Game;

/// <summary>Spends a full meter on a bolt for every living character near the warrior, who stands protected.</summary>
public sealed class PlayerLightning : CharacterBehaviour
{
    public const float radius = 10;

    private const float RumbleSeconds = 1f;
    private const float RumbleStrength = 0.6f;
    private const float CrashSeconds = 0.1f;
    private const float CrashStrength = 2.5f;

    public VoidEvent LightningStruck { get; } = new();

    /// <summary>A bolt: it has a <see cref="SelfDestruct"/>, and a <see cref="DamageSource"/> does its harm.</summary>
    public required Template lightning { get; init; }

    /// <summary>Every collider on these layers draws a bolt.</summary>
    public LayerMask layerMask { get; init; }

    /// <summary>Seconds from the call to the bolts.</summary>
    public float preDelay { get; init; }

    /// <summary>Seconds from the bolts until he runs on.</summary>
    public float postDelay { get; init; }

    /// <summary>How far above its target's feet a bolt stands.</summary>
    public float playerYOffset { get; init; }

    public bool UsingLightningNow { get; private set; }

    public void TryStrikingLightning()
    {
        var power = Require<CharacterPower>();
        if (power.CurrentPower == power.MaxPower
            && Require<GroundCheck>().IsGrounded
            && Get<PlayerDrinking>() is not { DrinkingNow: true })
        {
            StrikeLightning();
        }
    }

    public void StrikeLightning()
    {
        Require<CharacterPower>().CurrentPower = 0;
        StartRoutine(Sequence());
    }

    public void SpawnLightning()
    {
        foreach (var target in Physics.OverlapCircle(Placement.Position2D, radius, layerMask))
        {
            if ((target.GetInChildren<HurtBox>() ?? target.GetInParents<HurtBox>()) is { hp: not { IsDead: true } })
            {
                var bolt = lightning.Spawn(FeetOf(target));
                bolt.Require<SelfDestruct>().StartRoutine(SetLightningPosition(bolt, target));
            }
        }
    }

    public IEnumerator<Wait> SetLightningPosition(SceneObject bolt, Collider target)
    {
        while (target.IsAlive())
        {
            bolt.Placement.Position = FeetOf(target);
            yield return Wait.NextStep;
        }
    }

    protected override void WhenCreated() => Obey(Command.StrikeLightning, TryStrikingLightning);

    private static void Shake(float seconds, float strength)
    {
        // The pop-up's slow motion would draw a shake out.
        if (AchievementShower.Instance is { showing: false })
        {
            Shaking.Screen(seconds, strength);
        }
    }

    private IEnumerator<Wait> Sequence()
    {
        LightningStruck.Raise();
        HoldWarrior(true);
        Shake(RumbleSeconds, RumbleStrength);
        Dispatcher?.BlockControl();
        yield return Wait.Seconds(preDelay);

        SpawnLightning();
        Shake(CrashSeconds, CrashStrength);
        yield return Wait.Seconds(postDelay);

        HoldWarrior(false);
        Dispatcher?.ReleaseControl();
        AchievementManager.INSTANCE?.Lightning();
    }

    private void HoldWarrior(bool isHeld)
    {
        Zoom.Instance?.DoZoom(isHeld);
        CameraFollow.Instance?.CenterOnThor(isHeld);
        UsingLightningNow = isHeld;
        Require<CharacterHP>().IsInvulnerable = isHeld;
        var movement = Require<CharacterMovement>();
        (movement.totalLock, movement.totalLockPosition) = (isHeld, isHeld ? Placement.Position2D : Vector2.Zero);
    }

    private Vector3 FeetOf(Collider target) =>
        target.Placement.Position - Vector3.UnitY * (target.Bounds.Height / 2 - target.Offset.Y - playerYOffset);
}
