namespace Skarnholt.Game;

/// <summary>One sprite letter of a <see cref="LetterPrinter"/>. It fades and bobs in real time.</summary>
public sealed class Letter : Component
{
    private const float UsualSinSpeed = 5.2f;
    private const float UsualStrength = 3;
    private const float TickSeconds = 0.03f;
    private const float IdleSeconds = 0.15f;
    private const float FadeInSeconds = 0.05f;
    private const float FadeOutSeconds = 0.5f;
    private const float PhasePerElement = 0.25f;

    private float timer;

    public Image img { get; private set; } = null!;

    public UiRect rect => img.Rect;

    /// <summary>Its place in the message.</summary>
    public int element { get; private set; }

    /// <summary>Where it rests.</summary>
    public Vector2 pos { get; private set; }

    /// <summary>Radians a second; 0 for the usual.</summary>
    public float sinSpeed { get; set; }

    /// <summary>How far it bobs; 0 for the usual.</summary>
    public float strength { get; set; }

    public bool wobble { get; private set; }

    /// <summary>It stands for a character of the present message, and not for a blank.</summary>
    public bool IsPrinted { get; private set; }

    /// <summary>Without a sprite, the letter stays as it is.</summary>
    public void Activate(
        Sprite? letter, int elementOrder, Vector2 positionStart, float distance, bool doWobble, bool partOfLayoutGrid)
    {
        if (letter is null)
        {
            return;
        }

        img.FadeTo(1, FadeInSeconds);
        (element, img.Sprite, IsPrinted) = (elementOrder, letter, true);
        if (!partOfLayoutGrid)
        {
            img.UseNativeSize();
        }

        (wobble, timer) = (doWobble, element * PhasePerElement);
        pos = partOfLayoutGrid ? Vector2.Zero : positionStart + new Vector2(elementOrder * distance, 0);
        rect.AnchoredPosition = pos;
    }

    /// <summary>As <see cref="Activate"/>, without the fade.</summary>
    public void JustChangeLetter(
        Sprite? newLetter, int elementOrder, Vector2 positionStart, float distance,
        bool Dowobble, bool PartOfLayerGroup)
    {
        Activate(newLetter, elementOrder, positionStart, distance, Dowobble, PartOfLayerGroup);
        if (newLetter is not null)
        {
            img.Opacity = 1;
        }
    }

    public void DeActivate()
    {
        (wobble, IsPrinted) = (false, false);
        img.FadeTo(0, FadeOutSeconds);
    }

    public void RemoveImage() => (img.Sprite, img.Opacity, IsPrinted) = (null, 0, false);

    protected override void WhenCreated()
    {
        strength = strength == 0 ? UsualStrength : strength;
        sinSpeed = sinSpeed == 0 ? UsualSinSpeed : sinSpeed;
        img = Require<Image>();
        img.Opacity = 0;
        StartRoutine(Bob());
    }

    private IEnumerator<Wait> Bob()
    {
        while (true)
        {
            if (wobble)
            {
                timer += TickSeconds;
                rect.AnchoredPosition = pos + new Vector2(0, MathF.Sin(timer * sinSpeed) * strength);
            }

            yield return wobble ? Wait.RealSeconds(TickSeconds) : Wait.Seconds(IdleSeconds);
        }
    }
}
