namespace Skarnholt.Content;

// The archer, who is driven by states in code rather than by an animator graph.
internal sealed partial class EnemyBuilder
{
    private const int ArcherFrameRate = 16;

    // The bow's force is fixed, so these two decide the arc: about three units high and nine long.
    private const float ArrowMass = 0.7f;
    private const float ArrowGravityScale = 0.8f;

    private static readonly Vector2 ArrowSize = new(0.7f, 0.15f);

    /// <summary>Stands its ground, faces the warrior, and shoots once he has come within the distance.</summary>
    public EnemyBuilder Shoots(Sprite arrow, int damage, float from)
    {
        root.Add(new CharacterMovement { movementSpeed = 0, isFacingRight = false, isStationary = true });
        root.Add<Foothold>();
        root.Add<flipTowardsPlayer>();
        root.Add(new Archer
        {
            projectile = () => NewArrow(arrow, damage),
            bodyParts = Burst.Of(art.Parts, sprite, Feet),
            slopeLayerMask = LayerMask.Of(GameLayers.Slope),
        });
        root.Require<CharacterHP>().CharacterDied.Add(() => Templates.Spawn(Effects.Soul, figure.Placement.Position));
        AddSenses(from).Add<ArcherActivator>();

        var animator = figure.Add(new UnitAnimator
        {
            frameRate = ArcherFrameRate,
            startAnimation = ArcherIdle.Clip,
            animations =
            [
                Clip(ArcherIdle.Clip, art.Idle, loops: true),
                Clip(ArcherFire.Clip, art.Attack),
                Clip(ArcherTakeDamage.Clip, art.Hurt),
                Clip(ArcherRushed.Clip, art.Fear, loops: true),
                Clip(ArcherDead.Clip, art.Death),
            ],
        });
        root.Add(new Cue(
            () => animator.currentAnimation?.StateName == ArcherFire.Clip,
            () => voice.PlayOnce(Sounds.Arrow)));
        return this;
    }

    /// <summary>All its clips run at one rate, so a slower one repeats frames.</summary>
    private static UnitAnimator.AnimationState Clip(string name, Flipbook flipbook, bool loops = false)
    {
        var frames = flipbook.Frames;
        var count = Maths.RoundToInt(flipbook.Seconds * ArcherFrameRate);
        return new()
        {
            StateName = name,
            autoLoop = loops,
            animation = [.. Enumerable.Range(0, count).Select(i => frames[i * frames.Length / count])],
        };
    }

    private static SceneObject NewArrow(Sprite picture, int damage)
    {
        var arrow = new SceneObject("Arrow") { Layer = GameLayers.EnemyDamageSources };
        arrow.Add(new SpriteRenderer { Order = 1 });
        arrow.Add(new Body { Mass = ArrowMass, GravityScale = ArrowGravityScale });
        arrow.Add(new BoxCollider { IsTrigger = true, Size = ArrowSize });
        arrow.Add(new DamageSource { damage = damage, deactivateAfterDealingDamage = true });
        arrow.Add(new Arrow { defaultSprite = picture });
        return arrow;
    }
}
