namespace Skarnholt.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Particles of the system on this object have reached <paramref name="other"/> in this frame.
    /// <see cref="ParticleSystem.ReadCollisions"/> lists them.
    /// </summary>
    protected internal virtual void WhenParticlesHit(SceneObject other) { }
}
