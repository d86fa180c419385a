namespace Skarnholt.Game;

/// <summary>Eases its camera in and out, in real time.</summary>
public sealed class Zoom : Singleton<Zoom>
{
    /// <summary>How much the zoom takes off half the view's height, in units.</summary>
    private const float Reach = 1.5f;

    private Camera cam = null!;
    private float startVal;

    public bool zoom { get; private set; }

    private float closer => startVal - Reach;

    public void DoZoom(bool tf) => zoom = tf;

    protected override void WhenStarted()
    {
        cam = Require<Camera>();
        (startVal, zoom) = (cam.OrthographicSize, false);
    }

    protected override void EachFrame() =>
        cam.OrthographicSize = Maths.Lerp(cam.OrthographicSize, zoom ? closer : startVal, Clock.RealDelta);
}
