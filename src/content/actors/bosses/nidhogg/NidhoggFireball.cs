namespace Skarnholt.Content;

/// <summary>The dragon's fire. It bursts on the warrior, on the gate, or when the dragon dies.</summary>
internal static class NidhoggFireball
{
    private const int Damage = 10;
    private const float Speed = 7;
    private const float Radius = 0.42f;

    /// <param name="burstsAt">The x of the gate.</param>
    public static SceneObject Build(float burstsAt, CharacterHP dragon)
    {
        var ball = new SceneObject("Fireball") { Layer = GameLayers.EnemyDamageSources };

        // Behind the dragon, so that it comes out from between his jaws.
        var sprite = ball.Add(new SpriteRenderer { Sprite = Art.Nidhogg.Fireball.Frames[0], Order = -1 });
        ball.Add(new Body { GravityScale = 0 });
        var touch = ball.Add(new CircleCollider { IsTrigger = true, Radius = Radius });
        ball.Add(new DamageSource { damage = Damage });
        var fire = ball.Add(new NighoggFire { Speed = Speed });
        ball.Add(new Cue(() => ball.Placement.Position.X - Radius <= burstsAt, fire.Explode));
        dragon.CharacterDied.Add(fire.Explode);

        var graph = new AnimatorGraph();
        graph.Loop("Flight").To("Explosion", When.Trigger(NighoggFire.ExplodeParameterKey));
        graph.Once("Explosion")
            .At(0, _ =>
            {
                (touch.Enabled, sprite.SortingLayer) = (false, Planes.Effects);
                dragon.Require<AudioSource>().PlayOnce(Sounds.WyrmFireBurst);
            })
            .At(1, _ => ball.Destroy());
        ball.Add(new Animator
        {
            Graph = graph,
            ClipSet = new() { ["Flight"] = Art.Nidhogg.Fireball, ["Explosion"] = Art.Nidhogg.Explosion },
        });
        return ball;
    }
}
