namespace Skarnholt.Game;

/// <summary>Counts the particles of its object's system as they hit something.</summary>
public abstract class ParticleCounter : Component
{
    private readonly List<ParticleCollision> collisionEvents = [];

    protected abstract void WhenParticlesArrived(int count);

    protected sealed override void WhenParticlesHit(SceneObject other) =>
        WhenParticlesArrived(Require<ParticleSystem>().ReadCollisions(other, collisionEvents));
}
