namespace Skarnholt.Content;

/// <summary>Puts Surt, his hearth and his sounds together.</summary>
internal static class SurtArena
{
    private const int HitPoints = 260;
    private const int Worth = 200;
    private const int SmashDamage = 20;
    private const int TouchDamage = 10;
    private const float Left = 8;
    private const float Right = 4;
    private const float HeartHeight = 4.4f;

    /// <summary>Too tall to be jumped on.</summary>
    private static readonly Vector2 HideSize = new(2.6f, 7.5f);

    /// <summary>Wider than his hide, so that a hammer meets it first.</summary>
    private static readonly Vector2 BodySize = new(3.4f, 7.5f);

    public static SceneObject Build()
    {
        var builder = new BossBuilder(EnemyType.Type.Surt, "Surt", Art.Surt.Embers.Frames[0], Left, Right);
        var (boss, voice) = (builder.Boss, builder.Voice);
        var health = builder.Health(HitPoints, Worth);
        var hurtBox = builder.Hurtable<HurtBox>(BodySize);
        (health.IsInvulnerable, hurtBox.inUse) = (true, false);

        // The rush goes only for those who could move.
        boss.Add(new Body { Kind = BodyKind.Kinematic });
        boss.Add(new CharacterMovement { isStationary = true, movementSpeed = 0 });

        // The rules take his first source for the smash.
        boss.AddChild("Smash").Add(new DamageSource { damage = SmashDamage });
        var touch = builder.Harmful(BodySize, TouchDamage).Owner;
        var body = builder.Solid(BodySize);
        (touch.Active, body.Enabled) = (false, false);

        var hearth = builder.Arena.Add(new SurtHearth(builder, Left, Right));
        var animator = builder.Animate(SurtAnimations.Graph(voice, hearth, body, touch), SurtAnimations.Clips);
        var rules = boss.Add(new SurtBoss { Anim = animator, hurtbox = hurtBox });
        var fight = boss.Add(new SurtFight { Animator = animator, Health = health });
        builder.Hints(() => fight.Hint);

        // As the clip of his voice, which unlike other sounds can be cut short.
        voice.Clip = Sounds.SurtScream;
        rules.OnScream.Add(voice.Play);
        health.CharacterTookDamage.Plays(voice, Sounds.GiantHurt);
        health.CharacterTookDamage.Add(Effects.HitSpray(boss, Matter.Fire, HeartHeight).Play);
        health.CharacterDied.Add(rules.Death);
        var hide = AddHide(builder);
        health.CharacterDied.Add(() => hide.Enabled = false);
        return builder.Arena;
    }

    // Stone like any other, and no part of the boss: the hammer rings off it and does no harm.
    private static Collider AddHide(BossBuilder builder)
    {
        var hide = builder.Mark("Hide", 0, HideSize.Y / 2);
        hide.Layer = GameLayers.Ground;
        return hide.Add(new BoxCollider { Size = HideSize });
    }
}
