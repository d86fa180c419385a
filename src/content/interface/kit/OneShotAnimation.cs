namespace Skarnholt.Content;

/// <summary>
/// Plays a drawn animation once in real time, each time it is told to. A loop ends for good when it is hidden, so each
/// play is a loop of its own, taken away when it has come round once, or when the animation is hidden.
/// </summary>
public sealed class OneShotAnimation(Flipbook clip) : Component
{
    public void Play()
    {
        var shot = Owner.Animation(clip, Spot.Center()).Owner;
        StartRoutine(TakeAway(shot));
    }

    protected override void WhenDisabled()
    {
        foreach (var shot in Owner.Placement.Children.ToList())
        {
            shot.Owner.Destroy();
        }
    }

    private IEnumerator<Wait> TakeAway(SceneObject shot)
    {
        yield return Wait.RealSeconds(clip.Seconds);
        shot.Destroy();
    }
}
