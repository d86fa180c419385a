namespace Skarnholt.Content;

/// <summary>
/// Keeps a buried enemy out of play. Whatever would set it running makes it rise first: it can be struck as soon as it
/// breaks the ground, but does no harm until it stands.
/// </summary>
internal sealed class Ambush(Animator animator, AudioClip cry) : Component
{
    /// <summary>No trigger has this key.</summary>
    public const int NoKey = -1;

    private SceneObject hurtBox = null!;
    private SceneObject bite = null!;
    private Collider lungeZone = null!;
    private bool isBuried = true;

    protected override void WhenStarted()
    {
        hurtBox = GetInChildren<HurtBox>()!.Owner;
        bite = GetInChildren<DamageSource>()!.Owner;
        hurtBox.Active = bite.Active = false;

        // A lunge at one who runs over the grave would skip the rise, whose end alone sets it walking.
        lungeZone = animator.Require<Collider>();
        lungeZone.Enabled = false;

        // This layer meets nothing but the ground, so hammers pass over the grave.
        Owner.Layer = GameLayers.BodyParts;
        Require<StartTriggerListener>().Event.Add(Rise);

        // With a key it waits for its trigger alone, so that it can let the warrior pass and rise behind him.
        if (this.Parameters().GetInt("Key", NoKey) != NoKey)
        {
            GetInChildren<ProximityActivation>()!.Owner.Destroy();
        }
    }

    protected override void EachFrame()
    {
        if (isBuried && !Require<CharacterMovement>().isStationary)
        {
            Rise();
        }

        if (animator.GetBool(EnemyStartAnimationSate.DoneParameterKey))
        {
            bite.Active = lungeZone.Enabled = true;
            Enabled = false;
        }
    }

    private void Rise()
    {
        if (!isBuried)
        {
            return;
        }

        isBuried = false;
        Owner.Layer = GameLayers.Enemies;
        hurtBox.Active = true;
        Require<CharacterMovement>().isStationary = true;
        var body = Require<Body>();
        body.Velocity = body.Velocity with { X = 0 };
        var listener = Require<StartTriggerListener>();
        listener.PlayAnimation(EnemyAnimations.Rise);
        listener.PlayAudio(cry);
    }
}
