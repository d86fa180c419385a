/*
 * Plays the clip last set, once per call, through the audio source looked up on its object at
 * creation; without either, it stays silent.
 */
namespace Skarnholt.Game;

/// <summary>A sound for an animation's events to play.</summary>
public sealed class AudioAnimationHelper : Component
{
    private AudioSource? srs;

    public AudioClip? clip { get; set; }

    public void PlayMyClip()
    {
        if (clip is not null)
        {
            srs.IfAlive()?.PlayOnce(clip);
        }
    }

    public void SetMyClip(AudioClip? clp) => clip = clp;

    protected override void WhenCreated() => srs = Get<AudioSource>();
}
