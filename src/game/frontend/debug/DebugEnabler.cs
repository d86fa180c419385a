namespace Skarnholt.Game;

/// <summary>Debug mode: on from the start in a development build, and in any build after enough taps on this.</summary>
public sealed class DebugEnabler : Component
{
    private static bool initialized;

    static DebugEnabler() => FreshStart.Register(() =>
    {
        (DebugMode, initialized) = (false, false);
        OnDebugChange.Clear();
    });

    /// <summary>Once on, it stays on for the run.</summary>
    public static bool DebugMode { get; private set; }

    public static BoolEvent OnDebugChange { get; } = new();

    /// <summary>The taps that are still needed.</summary>
    public required int TapToActivate { get; set; }

    /// <summary>Only the first call of a run counts, so that a scene load does not undo the taps.</summary>
    public static void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            DebugMode = App.IsDevelopmentBuild;
            Keyboard.Withholds = DebugKeys.IsWithheld;
        }
    }

    public static void Enable()
    {
        DebugMode = true;
        OnDebugChange.Raise(true);
    }

    public void Tap()
    {
        if (!DebugMode && --TapToActivate == 0)
        {
            Enable();
        }
    }
}
