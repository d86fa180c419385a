namespace Skarnholt.Game;

/// <summary>Throws the hammer on command, and has the warrior drawn with it only while he holds it.</summary>
public sealed class PlayerAttacks : CharacterBehaviour
{
    public const string drinking = "Drink";
    public const string death = "Death";

    private Animator animator = null!;

    /// <summary>Null until one is chosen.</summary>
    public PlayerWeapon? playerWeapon { get; private set; }

    /// <summary>His clips with the hammer in hand.</summary>
    public ClipSet? originalAnimatorController { get; set; }

    public required ClipSet noWeaponAnimatorController { get; init; }

    private bool HasHammerInHand => playerWeapon is { State: PlayerWeaponState.Available };

    public void SetWeapon(PlayerWeapon weapon) => playerWeapon = weapon;

    public void TryAttacking()
    {
        if (HasHammerInHand)
        {
            Attack();
        }
    }

    public void Attack()
    {
        playerWeapon?.Throw();
        animator.ClipSet = noWeaponAnimatorController;
    }

    protected override void WhenCreated()
    {
        animator = GetInChildren<Animator>()!;
        originalAnimatorController = animator.ClipSet;
        Obey(Command.Attack, TryAttacking);
    }

    protected override void EachLateFrame()
    {
        if (HasHammerInHand && !animator.IsIn(drinking) && !animator.IsIn(death))
        {
            animator.ClipSet = originalAnimatorController!;
        }
    }
}
