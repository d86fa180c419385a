namespace Skarnholt.Game;

/// <summary>Several takes of one sound, of which chance picks one each time.</summary>
public sealed class AudioClipGroup : Component
{
    /// <summary>The object's own, unless another is set.</summary>
    public AudioSource? source { get; set; }

    public AudioClip[] clips { get; set; } = [];

    public void PlayRandom()
    {
        if (clips.Length > 0)
        {
            source.IfAlive()?.PlayOnce(clips[Dice.Integer(0, clips.Length)]);
        }
    }

    protected override void WhenStarted() => source ??= Get<AudioSource>();
}
