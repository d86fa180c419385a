namespace Skarnholt.Game;

/// <summary>Answers the <see cref="StartTrigger"/> of the same key, and frees its character after an intro.</summary>
public sealed class StartTriggerListener : Component
{
    private string animName = "";

    [InstanceParameter]
    public int Key { get; set; }

    public Animator? animator { get; set; }

    public VoidEvent Event { get; } = new();

    public static void ShowDebug(string text) => Log.Info(text);

    public void PlayAnimation(string name)
    {
        animName = name;
        animator?.SetTrigger(name);
    }

    public void PlayAudio(AudioClip clip) => Require<AudioSource>().PlayOnce(clip);

    protected override void WhenStarted()
    {
        Key = this.Parameters().GetInt("Key", Key);
        StartTrigger.AddListener(Key, RaiseEvent);
    }

    protected override void EachFrame()
    {
        if (animName != "" && animator?.GetBool("StartAnimationDone") == true)
        {
            Get<CharacterMovement>()?.isStationary = false;
        }
    }

    // A method of this component, so that the registry drops it along with the scene.
    private void RaiseEvent() => Event.Raise();
}
