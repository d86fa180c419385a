/*
 * Gives the warrior his power meter, lightning, rush, drinking and checkpoint healing. Power and
 * health both arrive as motes: a component hands out the particle system, and a collision handler
 * on that system's owner adds the gain. AddPowers needs the animator and hurt box that Build made
 * earlier, and must itself run before AddFlourishes, which looks up what it adds.
 */
namespace Skarnholt.Content;

// The power meter, what it buys, and mead.
public static partial class Warrior
{
    /// <summary>Five kills buy the rush, and a sixth the lightning.</summary>
    private const int MaxPower = 120;

    private const int PowerPerEnemy = 20;
    private const int BoltDamage = 100;

    /// <summary>The bolts fall as his animation brings the hammer down.</summary>
    private const float SecondsToBolts = 1;

    private const float SecondsAfterBolts = 0.4f;

    private static readonly Vector2 BoltSize = new(0.8f, 2);

    private static void AddPowers(SceneObject warrior, Animator animator, HurtBox hurtBox)
    {
        // The handler and CharacterPower must share this one system, or the motes sent out would
        // not be those whose collisions add power.
        var powerMotes = Effects.PowerMotes(warrior);
        powerMotes.Owner.Add(new PowerOnParticleCollision { Add = true });
        warrior.Add(new CharacterPower { maxPower = MaxPower, powerPerEnemy = PowerPerEnemy, PowerRegen = powerMotes });

        var enemies = LayerMask.Of(GameLayers.Enemies);
        var lightning = warrior.Add(new PlayerLightning
        {
            lightning = Bolt,
            layerMask = enemies,
            preDelay = SecondsToBolts,
            postDelay = SecondsAfterBolts,
        });
        // Lasts exactly as long as preDelay, so the glow ends as the bolts fall.
        lightning.LightningStruck.Add(Effects.GatheringStorm(warrior, SecondsToBolts).Play);

        var rush = warrior.Add(new VorgauntRush
        {
            vorgaunt = SummonedWarrior.Build,
            hurtbox = hurtBox,
            animator = animator,
            layerMask = enemies,
        });
        rush.RushStarted.Add(Effects.Summons(warrior).Play);

        // Mead and checkpoints heal through the same motes, so one handler serves both.
        var healingMotes = Effects.HealingMotes(warrior);
        healingMotes.Owner.Add(new HPOnParticleCollision { Add = true });
        warrior.Add(new PlayerDrinking { LifeRegen = healingMotes, DrinkingClip = Sounds.Drink });
        warrior.Add(new CharacterCheckpoint { LifeRegen = healingMotes });
    }

    private static SceneObject Bolt()
    {
        var bolt = Effects.LightningBolt();
        // Half of the height 2 puts the middle at 1, so the zone reaches from the bolt's foot, at
        // 0, up to 2.
        bolt.AddZone("Strike", GameLayers.PlayerDamageSources, BoltSize, middle: BoltSize.Y / 2)
            .Add(new DamageSource { damage = BoltDamage, causesExplosion = true, isLightning = true });
        return bolt;
    }
}
