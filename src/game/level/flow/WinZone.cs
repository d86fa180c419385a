namespace Skarnholt.Game;

/// <summary>A goal: the level is complete when the warrior enters this box alive.</summary>
public sealed class WinZone : Component
{
    public bool entered { get; private set; }

    protected override void WhenStarted() => Require<BoxCollider>().IsTrigger = true;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!entered && other.Owner.Tag == Player.Tag && other.GetInParents<CharacterHP>() is not { IsDead: true })
        {
            entered = true;
            LevelManager.Instance?.CompleteLevel();
        }
    }
}
