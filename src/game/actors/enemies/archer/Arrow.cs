/*
 * Launches an arrow with a single push and turns it along its velocity each frame.
 */
namespace Skarnholt.Game;

/// <summary>One of an archer's arrows. Its picture points left, and is turned to follow its flight.</summary>
public sealed class Arrow : Component
{
    public const float arrowForce = 300;
    public const float upForce = 1.25f;

    private Body rigBod = null!;

    public required Sprite defaultSprite { get; init; }

    public void FireMe(bool fireRight)
    {
        Require<SpriteRenderer>().Sprite = defaultSprite;
        Require<Collider>().Enabled = true;
        (rigBod.Kind, rigBod.Velocity) = (BodyKind.Dynamic, Vector2.Zero);
        // To the right this is (300, 375). The velocity was zeroed first, so a reused arrow keeps
        // nothing of its last flight.
        rigBod.AddForce(new Vector2(fireRight ? 1 : -1, upForce) * arrowForce);
    }

    public void RemoveMe() => Owner.Destroy();

    protected override void WhenCreated() => rigBod = Require<Body>();

    /// <summary>
    /// Both parts are negated because the picture points left: flight along (-1, 0) gives an angle
    /// of 0.
    /// </summary>
    protected override void EachFrame() =>
        Placement.Angle = float.RadiansToDegrees(MathF.Atan2(-rigBod.Velocity.Y, -rigBod.Velocity.X));
}
