namespace Skarnholt.Content;

public static partial class Bosses
{
    /// <summary>
    /// Lowers his head to the warrior's height and spits fire along it: jump the fire, or change ledges while he draws
    /// breath. His map has ledges 3 and 6 cells above the floor.
    /// </summary>
    public static SceneObject Nidhogg()
    {
        const float Left = 14;
        const float Right = 4;

        // The fire starts far back in his jaws, so that there is no shelter under his chin.
        const float Throat = -1;
        const float Chest = -6;

        var b = new BossBuilder(EnemyType.Type.Nidhogg, "Nidhogg", Art.Nidhogg.Entrance.Frames[0], Left, Right);
        var size = new Vector2(4.8f, 8);
        var health = b.Health(points: 700, score: 200);
        var animator = b.Animate(NidhoggAnimations.Graph(), NidhoggAnimations.Clips);
        b.Figure.Owner.Add<NidhoggAttacks>();
        b.Solid(size);
        b.Hurtable<HurtBox>(size);

        // The hammer flies through his coils to his body, so that no throw is back as soon as it is thrown.
        b.Wall("Coils", Chest + BossBuilder.WallThickness / 2, layer: GameLayers.Platforms);
        b.Gate.Add(new SpriteRenderer { Sprite = Art.Nidhogg.IceWall });

        var boss = b.Boss.Add(new NidhoggBoss
        {
            BottomSpawnPoint = b.Mark("Bottom mouth", Throat, 1).Placement,
            MiddleSpawnPoint = b.Mark("Middle mouth", Throat, 4).Placement,
            TopSpawnPoint = b.Mark("Top mouth", Throat, 7).Placement,
            Fireball = () => NidhoggFireball.Build(burstsAt: b.Arena.Placement.Position.X - Left, health),
            Anim = animator,
        });
        health.CharacterDied.Add(boss.Death);
        b.Hints(() => NidhoggHints.Now(animator, health));
        health.CharacterTookDamage.Plays(b.Voice, Sounds.WyrmHurt);
        return b.Arena;
    }
}
