namespace Skarnholt.Game;

/// <summary>Puts a glow on its sprite, shows each of the glow's settings in turn, and takes it off again.</summary>
public sealed class TestSpriteGlowBehaviour : Component
{
    private const float SecondsPerStep = 0.5f;

    protected override void WhenStarted() => StartRoutine(Demonstrate());

    private IEnumerator<Wait> Demonstrate()
    {
        var glow = Owner.Add<SpriteGlow>();
        Action[] steps =
        [
            () => glow.Enabled = false,
            () => glow.Enabled = true,
            () => glow.OutlineWidth = 5,
            () => glow.DrawOutside = true,
            () => glow.DrawOutside = false,
            () => glow.Color = new Color(1, 0, 0, 1),
            () => glow.Brightness = 1.5f,
            glow.Remove,
        ];
        foreach (var step in steps)
        {
            yield return Wait.Seconds(SecondsPerStep);
            step();
        }
    }
}
