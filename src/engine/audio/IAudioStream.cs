namespace Skarnholt.Engine;

/// <summary>One playing of a clip.</summary>
public interface IAudioStream
{
    /// <summary>Fills the block with frames that lie within the clip. Runs on the speaker's thread.</summary>
    void Read(long firstFrame, Span<Vector2> block);
}
