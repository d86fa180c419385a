namespace Skarnholt.Game;

/// <summary>Fades in the images on and below its object whenever that is shown, in real time.</summary>
public sealed class EmblemFadeIn : Component
{
    private const float Seconds = 2;

    protected override void WhenEnabled()
    {
        foreach (var image in Owner.GetAllInChildren<Image>())
        {
            image.Opacity = 0;
            image.FadeTo(1, Seconds);
        }
    }
}
