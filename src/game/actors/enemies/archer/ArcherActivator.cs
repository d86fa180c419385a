using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>On a trigger child of an archer: tells it, once, that the warrior has come into range.</summary>
public sealed class ArcherActivator : Component
{
    private Archer? archer;

    protected override void WhenStarted() => archer = GetInParents<Archer>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Player.Tag && archer is not null)
        {
            Log.Error("Player found");
            archer.HandleEvent(StateEvent.PlayerFound);
            Owner.Destroy();
        }
    }
}
