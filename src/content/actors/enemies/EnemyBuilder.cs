namespace Skarnholt.Content;

/// <summary>Puts an enemy together. Begin with <see cref="Body"/> and end with <see cref="Worth"/>.</summary>
internal sealed partial class EnemyBuilder
{
    /// <summary>The height of the soles, from the root: a map places the root in the middle of a cell.</summary>
    private const float Feet = -0.5f;

    /// <summary>The share of the body that hurts, so that a jump which looks clear is clear.</summary>
    private const float HarmfulShare = 0.8f;

    /// <summary>It lunges when the warrior is this far from its body.</summary>
    private const float LungeReach = 1.8f;

    private const float BlinkSeconds = 0.06f;

    private readonly IEnemyArt art;
    private readonly Family family;
    private readonly SceneObject root;
    private readonly SceneObject figure;
    private readonly SpriteRenderer sprite;
    private readonly AudioSource voice;
    private AnimatorGraph graph = EnemyAnimations.Graph;
    private Vector2 size;

    public EnemyBuilder(EnemyType.Type type, IEnemyArt art, Family family)
    {
        (this.art, this.family) = (art, family);
        root = new SceneObject(type.ToString()) { Layer = GameLayers.Enemies };
        root.Add(new EnemyType { myType = type });
        root.Add<AIDispatcher>();
        voice = root.Add(new AudioSource { FadesWithDistance = true });
        figure = root.AddChild("Figure", Feet);
        sprite = figure.Add(new SpriteRenderer { Sprite = art.Idle.Frames[0], FlipX = true });
    }

    private float Middle => Feet + size.Y / 2;

    public EnemyBuilder Body(float width, float height)
    {
        size = new Vector2(width, height);
        root.Add<Body>();

        // No wider than it is tall, or a long beast would ride high above a slope on its nose.
        var solid = size with { X = Math.Min(width, height) };
        root.Add(new CapsuleCollider { Size = solid, Offset = new Vector2(0, Middle) });
        root.AddGroundCheck(Feet);
        root.AddZone("Hurt box", GameLayers.EnemyHurtBox, size, Middle).Add<HurtBox>();
        return this;
    }

    public EnemyBuilder Health(int points)
    {
        var health = root.Add(new CharacterHP
        {
            maxHP = points,
            takeDamageParticle = Effects.HitSpray(root, family.Matter, Middle),
            DeathParticle = Effects.DeathSpray(root, family.Matter, Middle),
        });
        health.CharacterTookDamage.Plays(voice, family.Hurt);
        health.CharacterDied.Plays(voice, family.Death);
        return this;
    }

    /// <summary>Hurts the warrior by touch.</summary>
    public EnemyBuilder Bites(int damage) => Harms(new DamageSource { damage = damage });

    /// <summary>Stuns the warrior by touch, and hurts him again and again while the touch lasts.</summary>
    public EnemyBuilder Burns(int damage) => Harms(new DamageSource { damage = damage, isDamageOverTime = true });

    /// <summary>Finishes the enemy.</summary>
    public SceneObject Worth(int score)
    {
        root.Add(new EnemyScore { scoreWorth = score });
        root.Add<EnemyDeath>();
        root.Add<ChangeLayerOnDeath>();
        root.Add<Culling>();
        return root;
    }

    private EnemyBuilder Harms(DamageSource source)
    {
        root.AddZone("Bite", GameLayers.EnemyDamageSources, size * HarmfulShare, Feet + size.Y * HarmfulShare / 2)
            .Add(source);
        return this;
    }

    private void Animate()
    {
        figure.Add(new Animator { Graph = graph, ClipSet = EnemyAnimations.Clips(art) });
        figure.Add<CharacterMovementAnimations>();
        figure.Add(new CharacterDamageAnimations { blinkDuration = BlinkSeconds });
        figure.Add(new CharacterDeathAnimations { soul = Effects.Soul, bodyParts = Burst.Of(art.Parts, sprite) });

        figure.Layer = GameLayers.PlayerTriggers;
        var reach = size with { X = size.X + 2 * LungeReach };
        figure.Add(new BoxCollider { IsTrigger = true, Size = reach, Offset = new Vector2(0, size.Y / 2) });
        figure.Add<CharacterAttackAnimation>().CharacterAttacked.Plays(voice, family.Attack);
    }
}
