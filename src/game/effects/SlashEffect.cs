namespace Skarnholt.Game;

/// <summary>Shows a cut's sprites once, a little late and askew so that no two are alike, and then goes.</summary>
public sealed class SlashEffect : Component
{
    private const float LongestDelay = 0.2f;
    private const float SecondsPerSprite = 1f / 11;
    private const int WidestTilt = 10;

    private int element = -1;
    private SpriteRenderer rend = null!;

    public required IReadOnlyList<Sprite> slashes { get; init; }

    protected override void WhenStarted()
    {
        rend = Require<SpriteRenderer>();
        rend.Sprite = null;
        CallRepeatedly(Dice.Between(0, LongestDelay), SecondsPerSprite, NextSprite);
        Placement.Rotate(new Vector3(0, 0, Dice.Integer(-WidestTilt, WidestTilt)));
    }

    private void NextSprite()
    {
        if (++element < slashes.Count)
        {
            rend.Sprite = slashes[element];
            return;
        }

        CancelCalls(NextSprite);
        Owner.Destroy();
    }
}
