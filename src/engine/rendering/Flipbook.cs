namespace Skarnholt.Engine;

/// <summary>The frames of one drawn animation, and the rate at which they were meant to be shown.</summary>
public sealed record Flipbook(Sprite[] Frames, float FramesPerSecond)
{
    public float Seconds => Frames.Length / FramesPerSecond;

    /// <summary>The frame shown at a time, as the flipbook loops from time 0 on.</summary>
    public Sprite FrameAt(double time) => Frames[(int)(time * FramesPerSecond) % Frames.Length];
}
