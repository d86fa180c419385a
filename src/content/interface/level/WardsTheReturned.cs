namespace Skarnholt.Content;

/// <summary>
/// On the hammer panel. After a death the warrior waits, unarmed, at a stone that enemies may reach; until he has
/// chosen, they cannot hurt him.
/// </summary>
internal sealed class WardsTheReturned(CharacterHP health) : Component
{
    protected override void WhenEnabled() => Ward(true);

    protected override void WhenDisabled() => Ward(false);

    private void Ward(bool isOn)
    {
        if (Player.HasDiedOnce)
        {
            health.IsInvulnerable = isOn;
        }
    }
}
