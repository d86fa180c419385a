using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>A recorded sound in one or more takes, which are played in turn so that repetition does not tire.</summary>
/// <param name="samples">The takes, all of one length, back to back, as 16-bit mono.</param>
public sealed class SampledClip(DataAsset samples, int framesPerTake, int takeCount = 1) : AudioClip(samples.Name)
{
    private Take[]? takes;
    private int turn;

    public override float Seconds => (float)framesPerTake / SampleRate;

    public override IAudioStream Open()
    {
        var size = framesPerTake * sizeof(short);
        takes ??= [.. Enumerable.Range(0, takeCount).Select(i => new Take(samples.Bytes.AsMemory(i * size, size)))];
        turn = (turn + 1) % takeCount;
        return takes[turn];
    }

    private sealed class Take(ReadOnlyMemory<byte> bytes) : IAudioStream
    {
        public void Read(long firstFrame, Span<Vector2> block)
        {
            var values = MemoryMarshal.Cast<byte, short>(bytes.Span)[(int)firstFrame..];
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = new Vector2(values[i] / (float)short.MaxValue);
            }
        }
    }
}
