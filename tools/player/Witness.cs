namespace Skarnholt.TestPlayer;

/// <summary>
/// Tells what killed the warrior, from what was touching him or about to. An arrow is gone once it has hit, so what
/// was near a step before counts as well.
/// </summary>
internal sealed class Witness
{
    /// <summary>Farther than this from his hurt box, nothing is to blame.</summary>
    private const float Reach = 1.5f;

    private List<(string Cause, float Distance)> before = [];
    private List<(string Cause, float Distance)> now = [];

    /// <summary>Once each physics step while he is in play.</summary>
    public void Watch(WarriorView warrior)
    {
        var exposed = Rect.Around(warrior.Feet + warrior.Physique.HurtBox.Center, warrior.Physique.HurtBox.Size);
        (before, now) = (now, Near(exposed, warrior.Health.MaxHP));
    }

    /// <summary>Just after he has died.</summary>
    public string Blame(WarriorView warrior)
    {
        Watch(warrior);
        return now.Concat(before).OrderBy(suspect => suspect.Distance).Select(suspect => suspect.Cause)
            .FirstOrDefault("a fall");
    }

    private static List<(string Cause, float Distance)> Near(Rect exposed, int hitPoints)
    {
        var around = Physics.OverlapCircle(exposed.Center, exposed.Size.Length() / 2 + Reach, LayerMask.Everything);
        return around.FindAll(Survey.CanHurtWarrior)
            .ConvertAll(collider => (CauseOf(collider, hitPoints), Gap(collider.Bounds, exposed)));
    }

    private static string CauseOf(Collider collider, int hitPoints) => collider.GetInParents<CharacterHP>() switch
    {
        { isBoss: true } boss => $"boss {boss.Owner.Name}",
        { } enemy => enemy.Get<EnemyType>()?.myType.ToString() ?? enemy.Owner.Name,
        null when collider.Body is not null => $"projectile {collider.Owner.Name}",
        null when collider.Require<DamageSource>().Damage < hitPoints => "spikes",
        null => collider.Owner.Name.ToLowerInvariant(),
    };

    private static float Gap(Rect one, Rect other)
    {
        var apart = Vector2.Max(Vector2.Max(one.Min - other.Max, other.Min - one.Max), Vector2.Zero);
        return apart.Length();
    }
}
