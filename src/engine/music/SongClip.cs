namespace Skarnholt.Engine;

/// <summary>A song that the band plays live from its score, which is read when it is first needed.</summary>
public sealed class SongClip(string title, Func<string> readScore) : AudioClip(title)
{
    public override float Seconds => Score.Seconds;

    private Score Score => field ??= Score.Parse(readScore());

    public override IAudioStream Open() => new Performance(Score);
}
