namespace Skarnholt.Content;

/// <summary>A hurt boss flinches and flushes red. To blink like lesser foes would empty half of the screen.</summary>
internal sealed class BossFlinch(Animator animator, SpriteRenderer figure) : Component
{
    private const float Seconds = 0.2f;

    private static readonly Color Flush = Color.Hex(0xff5848);

    private float flush;

    protected override void WhenCreated() => GetInParents<CharacterHP>()!.CharacterTookDamage.Add(Flinch);

    protected override void EachLateFrame()
    {
        if (flush > 0)
        {
            flush = Math.Max(flush - Clock.Delta / Seconds, 0);
            figure.Color = Color.Lerp(Color.White, Flush, flush);
        }
    }

    private void Flinch()
    {
        flush = 1;
        animator.SetTrigger(CharacterDamageAnimations.tookDamageKey);
    }
}
