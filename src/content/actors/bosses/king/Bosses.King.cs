namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>From the ground to the walk above the gate, where the king stands.</summary>
    private const float CastleWalk = 150 / 32f;

    /// <summary>No wider, so that lightning reaches the king from anywhere in the yard.</summary>
    private const float YardLeft = 10.5f;

    private const float YardRight = 6.5f;
    private const int KingWorth = 200;

    private static readonly Vector2 KingSize = new(2.2f, 3.1f);

    /// <summary>Parries the hammer: slay his men, and spend their power on lightning or the rush.</summary>
    public static SceneObject King()
    {
        var b = new BossBuilder(EnemyType.Type.King, "The King", Art.Castle.Walls[0], YardLeft, YardRight);

        // His animator wants his picture on his own object, so that stands on the walk and the figure is the castle.
        b.Boss.Placement.LocalPosition = new Vector3(0, BossBuilder.Floor + CastleWalk, 0);
        b.Figure.Placement.LocalPosition = new Vector3(0, -CastleWalk, 0);
        b.Figure.SortingLayer = Planes.Props;
        b.Boss.Add(new SpriteRenderer { Sprite = Art.King.Idle.Frames[0] });
        b.Boss.Add(KingClips.King());
        b.Boss.Add(new Body { Kind = BodyKind.Kinematic });
        b.Boss.Add(new CharacterMovement { isStationary = true });
        b.Boss.Add(new EnemyScore { scoreWorth = KingWorth });
        b.Boss.AddZone("Hurt box", GameLayers.EnemyHurtBox, KingSize, KingSize.Y / 2).Add<HurtBoxCastle>();

        // Both powers find him by this, and must not do so from outside the yard.
        var solid = b.Boss.Add(
            new BoxCollider { Size = KingSize, Offset = new Vector2(0, KingSize.Y / 2), Enabled = false });
        b.Began.Add(() => solid.Enabled = true, solid);
        b.Threshold.Add<CastleActivation>();

        CastlePiece(b, "Pennant", KingClips.Pennant());
        var king = b.Boss.Add(new CastleBoss
        {
            health = CastleBoss.UsualHealth,
            _enemiesToSpawn = [Enemies.Monk, Enemies.Monk, Enemies.Boar, Enemies.Warrior],
            landUnitSpawn = b.Mark("Door", 0, -BossBuilder.Floor).Placement,
            _animator_castle = CastlePiece(b, "Portcullis", KingClips.Portcullis()),
            audioPlayer = b.Voice,
            sfxList = KingClips.Voice(),
        });

        float HealthShare() => (float)king.health / CastleBoss.UsualHealth;
        b.ShowsHealth(HealthShare);
        b.Hints(() => KingHints.Now(king));
        b.Figure.Owner.Add(new CrumblingWalls(HealthShare, Effects.FallingMasonry(b.Figure.Owner), b.Voice));
        AddPalisades(b);
        return b.Arena;
    }

    private static UnitAnimator CastlePiece(BossBuilder b, string name, UnitAnimator animator)
    {
        var piece = b.Mark(name, 0, 0);
        piece.Add(new SpriteRenderer { SortingLayer = Planes.Props, Order = 1 });
        return piece.Add(animator);
    }

    private static void AddPalisades(BossBuilder b)
    {
        const float RisingSeconds = 0.3f;
        var size = Art.Castle.Palisade.Bounds.Size;
        b.Mark("Far palisade", YardRight + size.X / 2, 0).Add(new SpriteRenderer { Sprite = Art.Castle.Palisade });

        var stakes = b.Gate.AddChild("Palisade", -size.Y);
        stakes.Add(new SpriteRenderer { Sprite = Art.Castle.Palisade });
        var graph = new AnimatorGraph();
        graph.Timed("Rise", RisingSeconds)
            .Drives((_, t) => stakes.Placement.LocalPosition = new Vector3(0, (Math.Min(t, 1) - 1) * size.Y, 0));
        stakes.Add(new Animator { Graph = graph });
        b.Began.Add(() => b.Voice.PlayOnce(Sounds.CastleCrumble), b.Voice);
    }
}
