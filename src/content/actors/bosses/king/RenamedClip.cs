namespace Skarnholt.Content;

/// <summary>A sound under another name, for rules that look their sounds up by name.</summary>
internal sealed class RenamedClip(string name, AudioClip clip) : AudioClip(name)
{
    public override float Seconds => clip.Seconds;

    public override IAudioStream Open() => clip.Open();
}
