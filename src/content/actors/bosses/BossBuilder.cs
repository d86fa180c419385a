namespace Skarnholt.Content;

/// <summary>
/// Puts a boss and its arena together. The boss stands beside the walls, not above them, in the tree of objects: a
/// hammer that hit a wall of the boss's own would hurt the boss.
/// </summary>
internal sealed class BossBuilder
{
    /// <summary>The height of the floor, from the root: a map places the root in the middle of a cell.</summary>
    public const float Floor = -0.5f;

    /// <summary>The animator's trigger that is set when the warrior comes in.</summary>
    public const string EnterParameterKey = "Enter";

    public const float WallThickness = 1;
    private const float WallHeight = 60;

    /// <summary>So a walker turns only once it touches the wall, or the warrior standing at it.</summary>
    private const float TurnDepth = 0.2f;

    /// <summary>So far inside the left wall that it never shuts on the warrior.</summary>
    private const float TriggerInset = 2.5f;

    private readonly BossFight fight;
    private Func<float> healthShare = () => 1;

    /// <param name="title">For the health bar, in English.</param>
    /// <param name="left">From the boss to the left wall.</param>
    /// <param name="right">From the boss to the right wall. Up to 18 in all, even a 4:3 view stands still.</param>
    public BossBuilder(EnemyType.Type type, string title, Sprite look, float left = 14.5f, float right = 3.5f)
    {
        Arena = new SceneObject($"{type}'s arena");
        Boss = Arena.AddChild(type.ToString());
        Boss.Layer = GameLayers.Enemies;
        Boss.Add(new EnemyType { myType = type });
        Boss.Add<AIDispatcher>();
        Boss.Add<BossAI>();
        Voice = Boss.Add<AudioSource>();
        Boss.Add<AudioAnimationHelper>();
        Figure = Boss.AddChild("Figure", Floor).Add(new SpriteRenderer { Sprite = look });
        fight = Arena.Add(new BossFight
        {
            Title = title,
            Boss = Boss,
            Left = left,
            Right = right,
            HealthShare = () => healthShare(),
        });

        Wall("Far wall", right + WallThickness / 2);
        Gate = Wall("Gate", -left - WallThickness / 2, isLeftWall: true);
        Gate.Active = false;
        Began.Add(() => Gate.Active = true, fight);

        Threshold = Mark("Threshold", TriggerInset - left, 0);
        Threshold.Layer = GameLayers.PlayerTriggers;
        Threshold.Add(Column(isTrigger: true));
        Threshold.Add<CenterCameraDuringBoss>();
        Threshold.Add<StartTrigger>().DefaultAction.Add(fight.Begin);
    }

    /// <summary>The whole piece, which the template returns.</summary>
    public SceneObject Arena { get; }

    /// <summary>Takes the boss's rules.</summary>
    public SceneObject Boss { get; }

    /// <summary>On a child of <see cref="Boss"/> at floor height.</summary>
    public SpriteRenderer Figure { get; }

    public AudioSource Voice { get; }

    /// <summary>The left wall, at floor height. It appears behind the warrior, with any picture put on it.</summary>
    public SceneObject Gate { get; }

    /// <summary>The trigger that begins the fight.</summary>
    public SceneObject Threshold { get; }

    public VoidEvent Began => fight.Began;

    /// <summary>An empty object so far right of the boss and so high above the floor.</summary>
    public SceneObject Mark(string name, float x, float height)
    {
        var mark = Arena.AddChild(name);
        mark.Placement.LocalPosition = new Vector3(x, Floor + height, 0);
        return mark;
    }

    /// <summary>Hit points for the bar to show, and the score for taking them all.</summary>
    public CharacterHP Health(int points, int score)
    {
        var health = Boss.Add(new CharacterHP { maxHP = points, CurrentHP = points, isBoss = true });
        ShowsHealth(() => (float)health.CurrentHP / health.MaxHP);
        health.CharacterDied.Add(() => Player.Instance?.Get<PlayerScore>()?.AddScore(score), health);
        return health;
    }

    /// <summary>For a boss that keeps its own health.</summary>
    public void ShowsHealth(Func<float> share) => healthShare = share;

    /// <summary>A line over the bar that tells the player what to do just now, in English.</summary>
    public void Hints(Func<string> hint) => fight.Hint = hint;

    /// <summary>What the hammer hits, however invulnerable the boss is: switch it off to protect the boss.</summary>
    public Collider Solid(Vector2 size) =>
        Boss.Add(new BoxCollider { Size = size, Offset = new Vector2(0, Floor + size.Y / 2) });

    /// <summary>Where lightning hurts.</summary>
    public T Hurtable<T>(Vector2 size) where T : HurtBox, new() =>
        Boss.AddZone("Hurt box", GameLayers.EnemyHurtBox, size, Floor + size.Y / 2).Add<T>();

    /// <summary>Hurts the warrior by touch.</summary>
    public DamageSource Harmful(Vector2 size, int damage) => Boss
        .AddZone("Touch", GameLayers.EnemyDamageSources, size, Floor + size.Y / 2)
        .Add(new DamageSource { damage = damage });

    /// <summary>The graph should wait in its first state for <see cref="EnterParameterKey"/>.</summary>
    public Animator Animate(AnimatorGraph graph, ClipSet clips)
    {
        var animator = Figure.Owner.Add(new Animator { Graph = graph, ClipSet = clips });
        Figure.Owner.Add(new BossFlinch(animator, Figure));
        Began.Add(() => animator.SetTrigger(EnterParameterKey), animator);
        return animator;
    }

    private static BoxCollider Column(bool isTrigger) => new()
    {
        IsTrigger = isTrigger,
        Size = new Vector2(WallThickness, WallHeight),
        Offset = new Vector2(0, WallHeight / 2),
    };

    /// <summary>
    /// An unseen wall, whose middle is so far right of the boss. Nothing else turns those who walk, so a thin turn lies
    /// on its inner face, or whoever the fight sends out would push at the wall for good.
    /// </summary>
    /// <param name="layer">On <see cref="GameLayers.Platforms"/>, it stops walkers but lets the hammer through.</param>
    public SceneObject Wall(string name, float x, bool isLeftWall = false, int layer = GameLayers.Ground)
    {
        var wall = Mark(name, x, 0);
        wall.Layer = layer;
        wall.Add(Column(isTrigger: false));

        var inward = isLeftWall ? 1 : -1;
        var turn = wall.AddChild("Turn");
        turn.Placement.LocalPosition = new Vector3(inward * (WallThickness + TurnDepth) / 2, 0, 0);
        turn.Layer = GameLayers.EnemyTriggers;
        turn.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(TurnDepth, WallHeight),
            Offset = new Vector2(0, WallHeight / 2),
        });
        turn.Add(new AITurnTrigger
        {
            onlyTurnIfComingFrom = isLeftWall ? AITurnTrigger.Directions.Right : AITurnTrigger.Directions.Left,
        });
        return wall;
    }
}
