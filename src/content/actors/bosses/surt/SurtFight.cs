using static Skarnholt.Content.SurtAnimations;

namespace Skarnholt.Content;

/// <summary>Paces the fight with Surt, and keeps his colliders and the hint in step with what he does.</summary>
public sealed class SurtFight : Component
{
    private const int MostSmashes = 3;

    private int smashes;

    public required Animator Animator { private get; init; }

    public required CharacterHP Health { private get; init; }

    /// <summary>Where the hammer hurts him.</summary>
    public required Collider Body { private get; init; }

    /// <summary>What turns the hammer when it cannot.</summary>
    public required Collider Hide { private get; init; }

    public required SceneObject Touch { private get; init; }

    /// <summary>The ground flares and the sword is about to fall: any jump begun now clears the blow.</summary>
    public bool IsSwinging => Animator.IsIn(Swing);

    public bool IsScreaming => Animator.IsIn(Scream);

    /// <summary>In English.</summary>
    internal string Hint =>
        Health.IsDead ? ""
        : IsSwinging ? "Jump!"
        : IsScreaming ? "Strike while he screams!"
        : Animator.IsIn(WindUp) ? "Get ready to jump..."
        : Animator.IsIn(Idle) ? "No hammer bites on his stone"
        : "";

    /// <summary>One at full health, and one more for each third that he has lost.</summary>
    private int SmashesDue => 1 + MostSmashes * (Health.MaxHP - Health.CurrentHP) / Health.MaxHP;

    protected override void WhenCreated()
    {
        SurtBoss.ShakeScreenEvent.Add(CountSmash);
        SurtBoss.SurtIsVurnerable.Add(Open);
        SurtBoss.SurtIsInVurnerable.Add(Shut);
        Health.CharacterDied.Add(Crumble);
        (Body.Enabled, Touch.Active) = (false, false);
    }

    protected override void EachFrame()
    {
        // A touch hurts only as it begins. Letting go before each scream burns anew whoever stays at his feet.
        Touch.Active = !(Animator.IsIn(Waiting) || Animator.IsIn(Enter) || Animator.IsIn(ScreamStart));
    }

    private void CountSmash() => Animator.SetBool(SmashAgainKey, ++smashes < SmashesDue);

    private void Open() => (Body.Enabled, smashes) = (true, 0);

    private void Shut() => Body.Enabled = false;

    private void Crumble() => Hide.Enabled = false;
}
