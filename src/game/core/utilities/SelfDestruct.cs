namespace Skarnholt.Game;

/// <summary>Destroys its object some time after it starts.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds of game time. It is read at the start, so it may be set just after adding this.</summary>
    public float delay { get; set; }

    public void SetDelay(float delay) => this.delay = delay;

    public void Destroy() => Owner.Destroy();

    protected override void WhenStarted() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(delay);

        // Others run routines here that are to last as long as the object.
        StopRoutines();
        Destroy();
    }
}
