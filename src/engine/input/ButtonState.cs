namespace Skarnholt.Engine;

/// <summary>One key or button. A press and a release within one frame both count, so no tap is too short.</summary>
internal struct ButtonState
{
    private bool held;
    private bool pressedSinceFrame;
    private bool releasedSinceFrame;

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public void Report(bool down)
    {
        pressedSinceFrame |= down && !held;
        releasedSinceFrame |= held && !down;
        held = down;
    }

    public void BeginFrame()
    {
        (IsDown, WentDown, WentUp) = (held, pressedSinceFrame, releasedSinceFrame);
        pressedSinceFrame = releasedSinceFrame = false;
    }
}
