namespace Skarnholt.Game;

/// <summary>Makes a frame late when U is pressed, to show how an achievement's slow motion takes a hitch.</summary>
public sealed class TimeStutter : Component
{
    private const int HitchMilliseconds = 30;

    /// <summary>Needs no reset of its own: a fresh start leaves it destroyed, which counts as none.</summary>
    public static TimeStutter? INSTANCE { get => field.IfAlive(); private set; }

    public AchievementShower? shower { get; private set; }

    public void Stutter() => Thread.Sleep(HitchMilliseconds);

    protected override void WhenCreated()
    {
        if (!this.GivesWayTo(INSTANCE))
        {
            INSTANCE = this;
        }
    }

    protected override void WhenStarted()
    {
        shower = Find.First<AchievementShower>();
        if (shower is null)
        {
            Owner.Destroy();
        }
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.U))
        {
            Stutter();
        }
    }
}
