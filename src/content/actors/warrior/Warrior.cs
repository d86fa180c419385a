namespace Skarnholt.Content;

/// <summary>The player's warrior. He starts unarmed and standing, until a hammer is chosen.</summary>
public static partial class Warrior
{
    /// <summary>The height of his soles, from his root.</summary>
    public const float Feet = -0.8f;

    /// <summary>The height of the top of his body, from his root.</summary>
    public const float Top = Feet + BodyHeight;

    public const float RunSpeed = 5;
    public const int HitPoints = 100;

    private const float JumpSpeed = 9.45f;
    private const float DoubleJumpSpeed = 10.95f;

    /// <summary>A press shorter than this is a tap.</summary>
    private const float HoldDelay = 0.1f;

    private const float HoldBoost = 4.8f;
    private const float HoldBoostPerStep = 0.6f;

    /// <summary>Short, because he drops like a stone and his commands are lost while he reels.</summary>
    private const float ReelingSeconds = 0.25f;

    /// <summary>Five blinks fill the second for which a hit protects him.</summary>
    private const int Blinks = 5;

    private const float BlinkSeconds = 0.1f;

    /// <summary>In front of the enemies.</summary>
    private const int DrawOrder = 10;

    private const float BodyHeight = 1.8f;

    private static readonly Vector2 BodySize = new(0.8f, BodyHeight);

    /// <summary>Smaller than he looks, so that a near miss is a miss.</summary>
    private static readonly Vector2 HurtSize = new(0.6f, 1.5f);

    public static SceneObject Build()
    {
        var warrior = new SceneObject(Player.Tag) { Tag = Player.Tag, Layer = GameLayers.Player };

        // First among the children: the rules take the first sprite and animator that they find for his.
        var animator = AddFigure(warrior);
        warrior.Add<Player>();
        warrior.Add<PlayerDispatcher>();
        warrior.Add<PlayerScore>();
        warrior.Add<CheatWexo>();
        warrior.Add<AudioSource>();
        AddLegs(warrior);
        var hurtBox = AddHealth(warrior);
        AddHammers(warrior, animator);
        AddPowers(warrior, animator, hurtBox);
        AddFlourishes(warrior, animator);
        return warrior;
    }

    private static Animator AddFigure(SceneObject warrior)
    {
        var figure = warrior.AddChild("Figure", Feet);
        var sprite = figure.Add(new SpriteRenderer { Order = DrawOrder });
        figure.Add<CharacterMovementAnimations>();
        figure.Add<CharacterJumpingAnimations>();
        figure.Add(new CharacterDamageAnimations { blinkDuration = BlinkSeconds, blinkLoops = Blinks });
        figure.Add(new CharacterDeathAnimations
        {
            soul = Effects.Soul,
            bodyParts = Burst.Of(Art.PlayerUnarmed.Parts, sprite),
        });
        figure.Add<PlayerLightningAnimations>();
        figure.Add<PlayerDrinkingAnimations>();
        return figure.Add(new Animator
        {
            Graph = WarriorAnimations.Graph,
            ClipSet = WarriorAnimations.Clips(Art.PlayerUnarmed),
        });
    }

    private static void AddLegs(SceneObject warrior)
    {
        warrior.Add<Body>();
        warrior.Add(new CapsuleCollider { Size = BodySize, Offset = new Vector2(0, Feet + BodySize.Y / 2) });
        warrior.AddGroundCheck(Feet);
        warrior.Add(new CharacterMovement { movementSpeed = RunSpeed, isStationary = true });
        warrior.Add<Foothold>();
        warrior.Add(new CharacterJumping
        {
            isPlayer = true,
            jumpForce = new Vector2(0, JumpSpeed),
            doubleJumpForce = new Vector2(0, DoubleJumpSpeed),
            canDoubleJump = true,
            resetDownwardVelocity = true,
            longJumpEnabled = true,
            longJumpDelay = HoldDelay,
            maxLongJumping = HoldBoost,
            stepLongJumping = HoldBoostPerStep,
        });
    }

    private static HurtBox AddHealth(SceneObject warrior)
    {
        warrior.Add(new CharacterHP
        {
            isPlayer = true,
            maxHP = HitPoints,
            blockControlDuration = ReelingSeconds,
            takeDamageParticle = Effects.HitSpray(warrior, Matter.Flesh),
            DeathParticle = Effects.DeathSpray(warrior, Matter.Flesh),
            loseHPParticle = Effects.DamageMotes(warrior),
        });
        return warrior.AddZone("Hurt box", GameLayers.PlayerHurtBox, HurtSize, middle: 0.05f).Add<HurtBox>();
    }

    private static void AddHammers(SceneObject warrior, Animator animator)
    {
        warrior.Add(new PlayerAttacks { noWeaponAnimatorController = animator.ClipSet });
        warrior.Add(new HammerSelection
        {
            baseHammer = Hammers.Base(warrior),
            promoHammer01 = Hammers.Fenrir(warrior),
            promoHammer02 = Hammers.Surt(warrior),
            promoHammer03 = Hammers.Nidhogg(warrior),
            basehammerOverrideAnimator = WarriorAnimations.Clips(Art.Player),
            hammer01Animator = WarriorAnimations.Clips(Art.PlayerFenrir),
            hammer02Animator = WarriorAnimations.Clips(Art.PlayerSurt),
            hammer03Animator = WarriorAnimations.Clips(Art.PlayerNidhogg),
            selectHammerSfx = Sounds.HammerChoice,
        });
    }
}
