namespace Skarnholt.TestPlayer;

/// <summary>
/// How to fight a boss, once its underlings are hunted down. As it stands: keep a throw away, facing the boss, and
/// throw whenever that would hit. A boss that needs more has a subclass, listed in <see cref="For"/>.
/// </summary>
internal class Tactic(BossFight fight) : Errand
{
    /// <summary>What a unit away from the best place is worth, in seconds.</summary>
    private const float CostPerUnitAway = 0.5f;

    private const float ShareOfReach = 0.7f;

    public override Vector2 Place => Fight.Boss.Placement.Position2D;

    public override CharacterHP? Quarry => Fight.Boss.Get<CharacterHP>();

    protected BossFight Fight { get; } = fight;

    public static Tactic For(BossFight fight) => fight.Boss.Require<Boss>() switch
    {
        SurtBoss => new SurtTactic(fight),
        CastleBoss => new KingTactic(fight),
        NidhoggBoss => new NidhoggTactic(fight),
        _ => new Tactic(fight),
    };

    /// <summary>For a player who knows only what the screen shows: the boss, and the hint on its bar.</summary>
    public static Tactic Seen(BossFight fight) => fight.Boss.Require<Boss>() switch
    {
        SurtBoss => new SurtTactic(fight),
        CastleBoss => new KingHintTactic(fight),
        NidhoggBoss => new NidhoggTactic(fight),
        _ => new Tactic(fight),
    };

    public override bool IsDone(WarriorView warrior) => false;

    public override IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay)
    {
        var post = Post(lay);
        return lay.Ways.Footholds
            .Where(foothold => (Place.X - foothold.Feet.X) * foothold.Facing > 0)
            .Select(foothold => (foothold, Vector2.Distance(foothold.Feet, post) * CostPerUnitAway));
    }

    /// <summary>A move to begin now and see through, for a danger that no forecast shows. Asked at each step.</summary>
    public virtual Move? Reflex(WarriorView warrior, Motion motion) => null;

    /// <summary>The key of the power to call now, if any.</summary>
    /// <param name="usual">What he would call outside a boss fight.</param>
    public virtual Key? Special(WarriorView warrior, Key? usual) => usual;

    public override string ToString() => $"fight {Fight.Title}";

    /// <summary>Where his feet should be.</summary>
    protected virtual Vector2 Post(Lay lay) => new(Place.X - lay.Hammer.Reach * ShareOfReach, Fight.Room.Min.Y);
}
