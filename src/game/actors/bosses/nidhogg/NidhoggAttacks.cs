/*
 * Turns calls from the attack animations into the static events that NidhoggBoss answers with a
 * fireball, then raises its own OnAttack, whichever height was called.
 */
namespace Skarnholt.Game;

/// <summary>Takes the events of the dragon's attack animations.</summary>
public sealed class NidhoggAttacks : Component
{
    public VoidEvent OnAttack { get; } = new();

    public void AttackTop() => Announce(NidhoggBoss.NidhoggTopAttack);

    public void AttackMiddle() => Announce(NidhoggBoss.NidhoggMiddleAttack);

    public void AttackBottom() => Announce(NidhoggBoss.NidhoggBottomAttack);

    private void Announce(VoidEvent attack)
    {
        attack.Raise();
        OnAttack.Raise();
    }
}
