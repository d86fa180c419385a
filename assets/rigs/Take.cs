namespace Skarnholt.Baker;

/// <summary>An animation before it is painted: a pose for each frame.</summary>
internal sealed record Take<TPose>(float FramesPerSecond, IEnumerable<TPose> Poses)
{
    /// <summary>A cycle, sampled at even phases.</summary>
    public Take(int frames, float framesPerSecond, Func<float, TPose> poseAt)
        : this(framesPerSecond, Enumerable.Range(0, frames).Select(frame => poseAt((float)frame / frames)))
    {
    }

    /// <summary>The same motion with every pose changed.</summary>
    public Take<TPose> Each(Func<TPose, TPose> change) => this with { Poses = Poses.Select(change) };
}
