namespace Skarnholt.Game;

/// <summary>Hel summons the dead at both ends of the view, and cannot be hurt while one of them stands.</summary>
public sealed class HelBoss : Boss
{
    public const string CanBeHurtParameterKey = "CanBeHurt";

    /// <summary>How far outside the view the dead rise, as a share of its width.</summary>
    private const float Outside = 0.1f;

    private const float LongestDrop = 1000;

    private Camera cam = null!;
    private List<ArenaBorder> borders = [];

    public static VoidEvent BossAttack { get; } = new();

    public VoidEvent OnSummon { get; } = new();

    public List<SceneObject> Minions { get; } = [];

    public required Template Skeleton { get; init; }

    public required Template Draugr { get; init; }

    public required Animator Anim { get; init; }

    public required CharacterHP BossHP { get; init; }

    public required Collider HitCollider { get; init; }

    public required SpriteRenderer HelRenderer { get; init; }

    /// <summary>What the dead can rise from, so that none is put on a trigger or on somebody's head.</summary>
    public required LayerMask GroundLayers { get; init; }

    public float SkeletonHeight { get; init; } = 1.04f;

    /// <summary>None before the first summons, and in a scene that has not exactly two borders.</summary>
    public Vector2? LeftArenaBorder { get; private set; }

    public Vector2? RightArenaBorder { get; private set; }

    /// <summary>The column of the last summons: just outside the view, but never outside the arena.</summary>
    public Vector2 LeftPos { get; private set; }

    public Vector2 RightPos { get; private set; }

    public Vector2 LeftGroundPosition { get; private set; }

    public Vector2 RightGroundPosition { get; private set; }

    public void SpawnMinions()
    {
        ChooseColumns();
        (LeftGroundPosition, RightGroundPosition) = (GroundUnder(LeftPos), GroundUnder(RightPos));
        OnSummon.Raise();

        // The left skeleton faces as its template does; the right one and the draugr turn to face left.
        Summon(Skeleton, LeftGroundPosition);
        Summon(Skeleton, RightGroundPosition, facesRight: false);
        var onTheLeft = Dice.Integer(1, 10) <= 5;
        Summon(Draugr, onTheLeft ? LeftGroundPosition : RightGroundPosition, facesRight: false);
        MakeInVurnerable();
    }

    public void MakeVurnerable() => SetOpen(true);

    public void MakeInVurnerable() => SetOpen(false);

    public void RemoveMinion(SceneObject minion)
    {
        Minions.Remove(minion);
        if (Minions.Count == 0)
        {
            MakeVurnerable();
        }
    }

    public void LookAtThor() => HelRenderer.FlipX = Player.Instance?.Placement.Position.X < Placement.Position.X;

    protected override void WhenStarted()
    {
        cam = Camera.Main!;
        BossAttack.Add(SpawnMinions);
        borders = Find.All<ArenaBorder>();
        if (borders.Count > 2)
        {
            Log.Warning("There is too much arena Borders on This Map");
        }
    }

    protected override void EachFrame() => LookAtThor();

    private void ChooseColumns()
    {
        if (borders.Count == 2)
        {
            LeftArenaBorder ??= borders.Find(border => !border.IsRightBorder)?.Placement.Position2D;
            RightArenaBorder ??= borders.Find(border => border.IsRightBorder)?.Placement.Position2D;
        }

        var left = cam.ViewportToWorld(new Vector2(-Outside, 0.5f)).XY();
        var right = cam.ViewportToWorld(new Vector2(1 + Outside, 0.5f)).XY();
        LeftPos = left with { X = Math.Max(left.X, LeftArenaBorder?.X ?? left.X) };
        RightPos = right with { X = Math.Min(right.X, RightArenaBorder?.X ?? right.X) };
    }

    private Vector2 GroundUnder(Vector2 column) =>
        Physics.Raycast(column, -Vector2.UnitY, LongestDrop, GroundLayers)?.Point ?? column;

    private void Summon(Template template, Vector2 ground, bool? facesRight = null) => Minions.Add(template.Spawn(minion =>
    {
        minion.Placement.Position = new Vector3(ground.X, ground.Y + SkeletonHeight / 2, 0);
        minion.Require<EnemyScore>().setScore(0);
        if (facesRight is { } isFacingRight)
        {
            minion.Require<CharacterMovement>().isFacingRight = isFacingRight;
        }

        minion.Require<CharacterHP>().CharacterDied.Add(() => RemoveMinion(minion), this);
    }));

    private void SetOpen(bool isOpen)
    {
        Anim.SetBool(CanBeHurtParameterKey, isOpen);
        BossHP.IsInvulnerable = !isOpen;
        HitCollider.Enabled = isOpen;
    }
}
