namespace Skarnholt.Game;

/// <summary>Brings the image on its object to full opacity whenever that is shown, in real time.</summary>
public sealed class startFaded : Component
{
    private const float Seconds = 0.5f;

    protected override void WhenEnabled() => Get<Image>()?.FadeTo(1, Seconds);
}
