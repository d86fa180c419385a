namespace Skarnholt.Game;

/// <summary>A fireball that flies to the left. Its animation removes it once it has exploded.</summary>
public sealed class NighoggFire : Component
{
    public const string ExplodeParameterKey = "Explode";

    public float Speed { get; init; }

    public void Explode()
    {
        StopRoutines();
        GetInChildren<Animator>()?.SetTrigger(ExplodeParameterKey);
        Require<Body>().Velocity = Vector2.Zero;
    }

    protected override void WhenStarted() => Require<Body>().Velocity = new Vector2(-Speed, 0);
}
