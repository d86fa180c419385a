namespace Skarnholt.Content;

/// <summary>
/// On one of the king's men. He is harmless until he has stepped out of the gateway's dark, since the warrior may be
/// passing it just then, and he falls with his king.
/// </summary>
internal sealed class Sally : Component
{
    private const float EmergingSeconds = 0.7f;

    private float age;

    public static Template Of(Template enemy) => () =>
    {
        var soldier = enemy();
        soldier.GetInChildren<DamageSource>()!.IsEnabled = false;
        soldier.GetInChildren<SpriteRenderer>()!.Color = Color.Clear;
        soldier.Add<Sally>();
        return soldier;
    };

    protected override void EachFrame()
    {
        var health = Require<CharacterHP>();
        if (age < EmergingSeconds)
        {
            age += Clock.Delta;
            var light = Maths.Clamp01(age / EmergingSeconds);
            GetInChildren<SpriteRenderer>()?.Color = new Color(light, light, light, MathF.Sqrt(light));
            GetInChildren<DamageSource>()?.IsEnabled = light == 1 && !health.IsDead;
        }

        if (CastleBoss.INSTANCE is { health: <= 0 } && !health.IsDead)
        {
            health.TakeDamage(new DamageSource { Damage = health.MaxHP }, overTime: false);
        }
    }
}
