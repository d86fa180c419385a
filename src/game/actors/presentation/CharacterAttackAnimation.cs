namespace Skarnholt.Game;

/// <summary>On an enemy's sprite, with a trigger for its reach: it lunges when the warrior comes in.</summary>
public sealed class CharacterAttackAnimation : Component
{
    public const string attackParameterKey = "Attack";

    public VoidEvent CharacterAttacked { get; } = new();

    protected override void WhenTriggerEntered(Collider other)
    {
        var animator = Require<Animator>();
        var intruder = other.Owner.Root;
        if (GetInParents<CharacterHP>() is { IsDead: true }
            || intruder.Name != Player.Tag
            || intruder.Get<CharacterHP>() is { IsDead: true }
            || animator.IsTriggerPending(attackParameterKey))
        {
            return;
        }

        animator.SetTrigger(attackParameterKey);
        CharacterAttacked.Raise();
    }
}
