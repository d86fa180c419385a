namespace Skarnholt.Engine;

/// <summary>
/// Makes the particles of a world-space system fly to the root of the object that carries the system. They
/// outlive their lifetime until they arrive, and steer ever harder, so each is sure to report one collision.
/// </summary>
/// <param name="Delay">Seconds of free flight before a particle turns.</param>
/// <param name="Acceleration">What its speed toward the target gains in a second.</param>
/// <param name="Reach">How near counts as arrived.</param>
public sealed record Homing(float Delay = 0.3f, float Acceleration = 40, float Reach = 0.35f)
{
    private const float SteeringGain = 30;

    /// <returns>Whether the particle arrives within these seconds.</returns>
    internal bool Steer(ref Particle particle, Vector2 target, float seconds)
    {
        var chase = particle.Age - Delay;
        if (chase <= 0)
        {
            return false;
        }

        var way = target - particle.Position;
        var wanted = way.Direction() * Acceleration * chase;
        particle.Velocity = Maths.Lerp(particle.Velocity, wanted, SteeringGain * chase * seconds);
        return way.Length() <= Reach + particle.Velocity.Length() * seconds;
    }
}
