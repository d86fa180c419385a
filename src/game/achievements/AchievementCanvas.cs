namespace Skarnholt.Game;

/// <summary>Carries the screens that show achievements, for the whole run.</summary>
public sealed class AchievementCanvas : Component
{
    public const string ScreenName = "Achievement Screen";

    // Needs no reset of its own: a fresh start leaves it destroyed, which counts as none.
    public static AchievementCanvas? INSTANCE { get => field.IfAlive(); private set; }

    protected override void WhenCreated()
    {
        if (this.GivesWayTo(INSTANCE))
        {
            return;
        }

        INSTANCE = this;
        Owner.Persist();
    }
}
