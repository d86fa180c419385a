namespace Skarnholt.Game;

/// <summary>
/// Loops sprites on its object's image in real time. The loop starts once: hiding the object ends it for good.
/// </summary>
public sealed class NoTimeScaleAnimate : Component
{
    private const float DefaultFramerate = 12;

    public required IReadOnlyList<Sprite> animation { get; set; }

    /// <summary>Frames in a second; 0 for the default.</summary>
    public float framerate { get; set; }

    public bool playing { get; private set; }

    protected override void WhenCreated() => Begin();

    protected override void WhenEnabled() => Begin();

    // Drawn frames are trimmed, so each is shown at its own size, with its own pivot on the spot.
    private static void Show(Image img, Sprite frame)
    {
        img.Sprite = frame;
        (img.Rect.Size, img.Rect.Pivot) = (frame.Region.Size, frame.Pivot / frame.Region.Size);
    }

    private void Begin()
    {
        if (!playing)
        {
            playing = true;
            StartRoutine(Loop(Require<Image>()));
        }
    }

    private IEnumerator<Wait> Loop(Image img)
    {
        for (var frame = 0; ; frame = (frame + 1) % animation.Count)
        {
            Show(img, animation[frame]);
            yield return Wait.RealSeconds(1 / (framerate > 0 ? framerate : DefaultFramerate));
        }
    }
}
