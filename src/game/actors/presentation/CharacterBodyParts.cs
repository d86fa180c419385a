namespace Skarnholt.Game;

/// <summary>Throws its children, at least two <see cref="BodyPart"/>s, upwards in a fan when it is made.</summary>
public sealed class CharacterBodyParts : Component
{
    private const float PartGravityScale = 1.3f;

    public float force { get; init; } = 1;

    /// <summary>Degrees to either side of straight up.</summary>
    public float spreadAngle { get; init; }

    /// <summary>Raised at each part's first collision.</summary>
    public Listeners OnGroundHit { get; } = new();

    protected override void WhenCreated()
    {
        var parts = Owner.GetAllInChildren<Body>();
        var up = -Physics.Gravity.Direction();
        foreach (var (i, part) in parts.Index())
        {
            var angle = Maths.Lerp(-spreadAngle, spreadAngle, Dice.Between(0.9f, 1.1f) * i / (parts.Count - 1));
            part.AddImpulse(up.Turned(angle) * force * Dice.Between(0.9f, 1.15f));
            part.GravityScale = PartGravityScale;
            part.Require<BodyPart>().SubscribeOnCollisionEnter2D(OnGroundHit.Raise);
        }
    }
}
