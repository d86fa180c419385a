/*
 * Answers CharacterDied by switching the animator to death, spawning the soul if there is one, and
 * then settling the body according to IsExploded.
 */
namespace Skarnholt.Game;

/// <summary>On a character's sprite: at its death the soul leaves, and the body falls or bursts.</summary>
public sealed class CharacterDeathAnimations : Component
{
    public const string isDeadParameterKey = "IsDead";

    private const float CorpseDrag = 2;

    private CharacterHP characterHP = null!;

    public Template? soul { get; init; }

    /// <summary>Carries a <see cref="CharacterBodyParts"/>.</summary>
    public Template? bodyParts { get; init; }

    protected override void WhenCreated()
    {
        characterHP = GetInParents<CharacterHP>()!;
        characterHP.CharacterDied.Add(OnDied);
    }

    private void OnDied()
    {
        Require<Animator>().SetBool(isDeadParameterKey, true);
        soul?.Spawn(Placement.Position);
        var body = GetInParents<Body>()!;
        // A body that did not burst gets normal gravity, so that even a floating character drops,
        // and drag to slow it.
        if (!characterHP.IsExploded)
        {
            (body.GravityScale, body.Drag) = (1, CorpseDrag);
        }
        else if (bodyParts is not null)
        {
            // The object outlives the burst, so it is hidden and no longer pulled down while the
            // spawned parts take its place.
            body.GravityScale = 0;
            Require<SpriteRenderer>().Enabled = false;
            bodyParts.Spawn(Placement.Position);
        }
    }
}
