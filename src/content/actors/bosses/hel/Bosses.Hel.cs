namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>From Hel, in the middle of her hall, to either wall.</summary>
    private const float HelsHalfHall = 8.5f;

    private static readonly Vector2 HelsSize = new(1.6f, 4);
    private static readonly Vector2 WardSize = new(4, 6);

    /// <summary>Her ward stands while her dead do: slay them, then strike her. She herself harms nobody.</summary>
    public static SceneObject Hel()
    {
        var b = new BossBuilder(EnemyType.Type.Hel, "Hel", Art.Hel.Entrance.Frames[0], HelsHalfHall, HelsHalfHall);
        var health = b.Health(points: 560, score: 200);
        b.Hurtable<HurtBox>(HelsSize);
        b.AddBorders();
        b.Gate.Add(new SpriteRenderer { Sprite = Art.Hel.Portcullis });
        b.Mark("High seat", 0, 0)
            .Add(new SpriteRenderer { Sprite = Art.HelheimProps.Throne, SortingLayer = Planes.Props });

        // Behind the warrior and her dead, who run to and fro in front of her.
        (b.Figure.Order, b.Figure.Enabled) = (-2, false);
        b.Began.Add(() => b.Figure.Enabled = true, b.Figure);

        var hel = b.Boss.Add(new HelBoss
        {
            Skeleton = HelsDead.Skeleton,
            Draugr = HelsDead.Draugr,
            Anim = b.Animate(HelAnimations.Graph, HelAnimations.Clips),
            BossHP = health,
            HitCollider = b.Solid(HelsSize),
            HelRenderer = b.Figure,
            GroundLayers = LayerMask.Of(GameLayers.Ground),
        });
        var rounds = b.Boss.Add(new HelRounds(hel, Ward(b.Boss)));
        b.Hints(() => rounds.Hint);
        foreach (var border in b.Arena.GetAllInChildren<ArenaBorder>())
        {
            rounds.Invoked.Add(Effects.GraveLight(border.Owner).Play);
        }

        rounds.WardBroke.Add(Effects.WardShards(b.Boss, WardSize).Play);
        b.Began.Plays(b.Voice, Sounds.HelEntrance);
        rounds.Invoked.Plays(b.Voice, Sounds.HelInvoke);
        hel.OnSummon.Plays(b.Voice, Sounds.HelCommand);
        rounds.WardBroke.Plays(b.Voice, Sounds.HelWardBreaks);
        health.CharacterTookDamage.Plays(b.Voice, Sounds.HelHurt);
        health.CharacterDied.Plays(b.Voice, Sounds.HelDeath);
        return b.Arena;
    }

    private static SceneObject Ward(SceneObject hel)
    {
        var graph = new AnimatorGraph();
        graph.Loop(nameof(Ward));
        var ward = hel.AddChild(nameof(Ward), BossBuilder.Floor);
        ward.Add(new SpriteRenderer { Order = -1 });
        ward.Add(new Animator { Graph = graph, ClipSet = new() { [nameof(Ward)] = Art.Hel.Ward } });
        ward.Active = false;
        return ward;
    }
}
