namespace Skarnholt.Game;

/// <summary>On a trigger child of a waiting enemy: sets it running when the warrior comes in, once.</summary>
public sealed class ProximityActivation : Component
{
    private CharacterMovement? movement;

    protected override void WhenStarted()
    {
        movement = GetInParents<CharacterMovement>();
        if (movement is null)
        {
            Owner.Destroy();
        }
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Player.Tag && movement is not null)
        {
            movement.isStationary = false;
            Owner.Destroy();
        }
    }
}
