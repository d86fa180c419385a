namespace Skarnholt.Content;

/// <summary>Makes its screen the current one whenever that is shown.</summary>
public sealed class SetsState(GameState state) : Component
{
    protected override void WhenEnabled() => GameConfig.SetState(state);
}
