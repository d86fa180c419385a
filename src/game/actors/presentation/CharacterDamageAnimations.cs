namespace Skarnholt.Game;

/// <summary>On a character's sprite: flinches and blinks when it is hurt.</summary>
public sealed class CharacterDamageAnimations : Component
{
    public const string tookDamageKey = "TookDamage";

    /// <summary>Seconds to fade out, and as many to fade in again.</summary>
    public float blinkDuration { get; init; } = 1;

    public int blinkLoops { get; init; } = 1;

    protected override void WhenCreated() => GetInParents<CharacterHP>()!.CharacterTookDamage.Add(OnTookDamage);

    private void OnTookDamage()
    {
        Require<Animator>().SetTrigger(tookDamageKey);
        Tween.CancelAll(Owner);
        var sprite = Require<SpriteRenderer>();
        sprite.Color = Color.White;
        Tween.Alpha(sprite, 0, blinkDuration).PingPong(blinkLoops);
    }
}
