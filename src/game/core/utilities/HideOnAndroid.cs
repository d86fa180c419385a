namespace Skarnholt.Game;

/// <summary>Deactivates its object at the start.</summary>
public sealed class HideOnAndroid : Component
{
    protected override void WhenStarted() => Owner.Active = false;
}
