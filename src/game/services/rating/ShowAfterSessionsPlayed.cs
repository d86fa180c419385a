namespace Skarnholt.Game;

/// <summary>Hides its object the first two times that an object of that name is created.</summary>
public sealed class ShowAfterSessionsPlayed : Component
{
    public const string PLAY_TIMES_SAVE_CODE = "PLAYTIMES";

    private const int TimesHidden = 2;

    protected override void WhenCreated()
    {
        var key = PLAY_TIMES_SAVE_CODE + Owner.Name;
        var times = Preferences.GetInt(key) + 1;
        Log.Info("session played count up for: " + key);
        Owner.Active = times > TimesHidden;
        Preferences.SetInt(key, times);
    }
}
