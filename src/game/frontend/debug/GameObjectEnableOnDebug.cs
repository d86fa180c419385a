namespace Skarnholt.Game;

/// <summary>Hides its object until debug mode is on.</summary>
public sealed class GameObjectEnableOnDebug : Component
{
    public void SetActive(bool active) => Owner.Active = active;

    protected override void WhenEnabled()
    {
        // It goes on listening while hidden, so it may be enabled again with its subscription still standing.
        DebugEnabler.OnDebugChange.Remove(SetActive);
        DebugEnabler.OnDebugChange.Add(SetActive);
    }

    protected override void WhenStarted() => SetActive(DebugEnabler.DebugMode);

    protected override void WhenDestroyed() => DebugEnabler.OnDebugChange.Remove(SetActive);
}
