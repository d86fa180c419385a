/*
 * Each coroutine here sets an effect of a hit, waits, then undoes it. FullTakeDamage starts the
 * shock, while Survive starts the protection and the loss of control. Those two check for
 * lightning and drinking only after the wait, when either may have begun.
 */
namespace Skarnholt.Game;

// The timed after-effects of a hit. A drink or a lightning strike that has begun meanwhile ends them itself.
public sealed partial class CharacterHP
{
    private const float ShockSeconds = 1.75f;
    private const float ProtectionSeconds = 1f;

    private bool IsDrinking => Get<PlayerDrinking>() is { DrinkingNow: true };

    public IEnumerator<Wait> Shock(float time)
    {
        if (isBoss)
        {
            yield break;
        }

        movementComponent?.isShocked = true;
        yield return Wait.Seconds(time);
        movementComponent?.isShocked = false;
    }

    public IEnumerator<Wait> BecomeInvulnerable(float time)
    {
        IsInvulnerable = true;
        yield return Wait.Seconds(time);
        // Waits at least one frame more, and for as long as lightning is in use.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (power is { UsingLightningNow: true });

        if (!IsDrinking)
        {
            IsInvulnerable = false;
        }
    }

    private IEnumerator<Wait> BlockControl()
    {
        Dispatcher?.BlockControl();
        yield return Wait.Seconds(blockControlDuration);
        // Without a PlayerLightning this pattern fails, and control stays blocked.
        if (power is { UsingLightningNow: false } && !IsDrinking)
        {
            Dispatcher?.ReleaseControl();
        }
    }
}
