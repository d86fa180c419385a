namespace Skarnholt.Content;

/// <summary>Animates its object's image in real time. A clip that does not loop shows only while it plays.</summary>
public sealed class FlipbookImage(Flipbook clip, bool loops) : Component
{
    private double start = loops ? 0 : double.NegativeInfinity;

    /// <summary>The seconds by which it runs ahead of other copies.</summary>
    public float Lead { get; set; }

    public void Play() => start = Clock.RealTime;

    protected override void WhenEnabled() => EachLateFrame();

    protected override void EachLateFrame()
    {
        var (image, time) = (Require<Image>(), Clock.RealTime - start + Lead);
        image.Enabled = loops || time < clip.Seconds;
        if (image.Enabled)
        {
            var sprite = image.Sprite = clip.FrameAt(time);
            (image.Rect.Size, image.Rect.Pivot) = (sprite.Region.Size, sprite.Pivot / sprite.Region.Size);
        }
    }
}
