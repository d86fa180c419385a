namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>From Hel to the gate, across the floor on which the warrior meets her dead.</summary>
    private const float HelsFloor = 13;

    /// <summary>From Hel to the back of her hall.</summary>
    private const float HelsDais = 5;

    /// <summary>
    /// The warrior's side of the rail before her seat. He throws from there, so that no hammer is back as soon as it
    /// is thrown; her dead turn at it.
    /// </summary>
    private const float HelsRail = -4.5f;

    /// <summary>Where her dead rise: by the gate, and out on the floor, clear of the rail where he stands.</summary>
    private const float LeftGrave = 1 - HelsFloor;

    private const float RightGrave = -9;

    /// <summary>From the floor to the roof, on her map.</summary>
    private const float HallHeight = 11;

    private static readonly Vector2 HelsSize = new(1.6f, 4);
    private static readonly Vector2 WardSize = new(4, 6);

    /// <summary>Her ward stands while her dead do: slay them, then strike her. She herself harms nobody.</summary>
    public static SceneObject Hel()
    {
        var b = new BossBuilder(EnemyType.Type.Hel, "Hel", Art.Hel.Entrance.Frames[0], HelsFloor, HelsDais);
        // Four rounds for the first hammer, and two for the heaviest.
        var health = b.Health(points: 320, score: 200);
        b.Hurtable<HurtBox>(HelsSize);
        b.Mark("Left border", LeftGrave, 0).Add<ArenaBorder>();
        b.Mark("Right border", RightGrave, 0).Add(new ArenaBorder { IsRightBorder = true });
        b.Gate.Add(new SpriteRenderer { Sprite = Art.Hel.Portcullis });
        Bars(b.Wall("Rail", HelsRail + BossBuilder.WallThickness / 2, layer: GameLayers.Platforms));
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
        health.CharacterDied.Add(() => hel.Anim.SetBool(Boss.DeadParameterKey, true), hel);
        var ward = b.Boss.Add(new HelsWard(hel, Ward(b.Boss)));
        b.Hints(() => ward.Hint);
        foreach (var border in b.Arena.GetAllInChildren<ArenaBorder>())
        {
            ward.Invoked.Add(Effects.GraveLight(border.Owner).Play);
        }

        ward.WardBroke.Add(Effects.WardShards(b.Boss, WardSize).Play);
        b.Began.Plays(b.Voice, Sounds.HelEntrance);
        ward.Invoked.Plays(b.Voice, Sounds.HelInvoke);
        hel.OnSummon.Plays(b.Voice, Sounds.HelCommand);
        ward.WardBroke.Plays(b.Voice, Sounds.HelWardBreaks);
        health.CharacterTookDamage.Plays(b.Voice, Sounds.HelHurt);
        health.CharacterDied.Plays(b.Voice, Sounds.HelDeath);
        return b.Arena;
    }

    /// <summary>Bone bars from the floor to the roof of her hall, so that no leap looks as if it would clear them.</summary>
    private static void Bars(SceneObject rail)
    {
        var bars = Art.Hel.Portcullis;
        for (var foot = 0f; foot < HallHeight; foot += bars.Bounds.Size.Y)
        {
            rail.AddChild("Bars", foot).Add(new SpriteRenderer { Sprite = bars });
        }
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
