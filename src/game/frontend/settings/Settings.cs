/*
 * Keeps switches and texts in static dictionaries under their preference names, with a callback
 * slot beside each value. Reads, changes and subscriptions go through InitializeOnce, so whichever
 * comes first loads the settings. A change updates the dictionary, saves the preferences and only
 * then calls the subscriber, which can therefore already read the new value.
 */
namespace Skarnholt.Game;

/// <summary>The player's settings: read from the preferences on first use, and saved at every change.</summary>
public static class Settings
{
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string LeftHand = "LeftHand";
    public const string Language = "Lang";

    private const float SilentDecibels = -80;

    private static readonly Dictionary<string, bool> BoolSettings = [];
    private static readonly Dictionary<string, Action<bool>?> BoolEvents = [];
    private static readonly Dictionary<string, string> StringSettings = [];
    private static readonly Dictionary<string, Action<string>?> StringEvents = [];

    /// <summary>
    /// Forget is handed over before any other member of the class can run. It leaves the stored
    /// preferences alone, so the next use reads them back.
    /// </summary>
    static Settings() => FreshStart.Register(Forget);

    public static bool Initialized { get; private set; }

    /// <summary>
    /// Calling this again drops the subscribers too, because Forget empties their slots.
    /// </summary>
    public static void Initialize()
    {
        Forget();
        AddBoolSetting(Music, true);
        AddBoolSetting(Sound, true);
        AddBoolSetting(LeftHand, true);
        AddStringSetting(Language, "English");
        Initialized = true;
    }

    /// <summary>
    /// Stored as a number: 1 is on, and anything else is off. The null makes the slot that
    /// Subscribe looks for, so adding a name again drops its subscriber.
    /// </summary>
    public static void AddBoolSetting(string name, bool defaultValue) =>
        (BoolSettings[name], BoolEvents[name]) = (Preferences.GetInt(name, defaultValue ? 1 : 0) == 1, null);

    public static void AddStringSetting(string name, string defaultValue) =>
        (StringSettings[name], StringEvents[name]) = (Preferences.GetString(name, defaultValue), null);

    /// <summary>
    /// A name that was never added throws KeyNotFoundException.
    /// </summary>
    public static bool GetBoolSettings(string name)
    {
        InitializeOnce();
        return BoolSettings[name];
    }

    public static string GetStringSettings(string name)
    {
        InitializeOnce();
        return StringSettings[name];
    }

    public static void ToggleSettings(string name)
    {
        var value = !GetBoolSettings(name);
        BoolSettings[name] = value;
        Log.Info($"{name}Setting: is now: {value}");
        Preferences.SetInt(name, value ? 1 : 0);
        Preferences.Save();
        BoolEvents[name]?.Invoke(value);
    }

    public static void ChangeStringSettings(string name, string newSetting)
    {
        InitializeOnce();
        StringSettings[name] = newSetting;
        Preferences.SetString(name, newSetting);
        Preferences.Save();
        StringEvents[name]?.Invoke(newSetting);
    }

    /// <summary>A setting has one subscriber: this replaces the one before.</summary>
    public static void SubscribeOnChange(string name, Action<bool> callback) => Subscribe(BoolEvents, name, callback);

    /// <inheritdoc cref="SubscribeOnChange(string, Action{bool})"/>
    public static void SubscribeOnChange(string name, Action<string> callback) =>
        Subscribe(StringEvents, name, callback);

    /// <summary>The mixer's decibels for a volume from 0 to 100.</summary>
    public static float GetVolume(float percent) => Maths.Lerp(SilentDecibels, 0, percent / 100);

    /// <summary>
    /// A name without a slot of this type is passed over silently. The callback is not called with
    /// the present value, so a subscriber has to read that itself.
    /// </summary>
    private static void Subscribe<T>(Dictionary<string, Action<T>?> slots, string name, Action<T> callback)
    {
        InitializeOnce();
        if (slots.ContainsKey(name))
        {
            slots[name] = callback;
        }
    }

    private static void InitializeOnce()
    {
        if (!Initialized)
        {
            Initialize();
        }
    }

    private static void Forget()
    {
        BoolSettings.Clear();
        BoolEvents.Clear();
        StringSettings.Clear();
        StringEvents.Clear();
        Initialized = false;
    }
}
