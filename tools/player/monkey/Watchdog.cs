namespace Skarnholt.TestPlayer;

/// <summary>Notices error lines, and states that the game should only pass through but has stayed in.</summary>
public sealed class Watchdog
{
    private const double PatienceSeconds = 15;
    private const double SecondsBetweenLooks = 0.25;

    /// <summary>The contest's site is shut once its screens are reached, and the game rightly says so.</summary>
    private const string SiteIsGone = "no internet connection or webpage is down";

    /// <summary>No level reaches so far from the origin, up or down.</summary>
    private const float OutOfTheWorld = 500;

    private static readonly (string Name, Func<bool> Holds)[] PassingStates =
    [
        ("no button can be pressed", () => Visitor.Choices.Count == 0),
        ("time stands still without a pause screen", () => Clock.Scale == 0 && IsHudInFront),
        ("the warrior is out of play and nothing follows", () => Player.Instance?.IsOutOfPlay == true && IsHudInFront),
        ("the warrior has left the world", () => Math.Abs(Player.Instance?.Placement.Position.Y ?? 0) > OutOfTheWorld),
    ];

    private readonly double?[] since = new double?[PassingStates.Length];
    private double lastLook;

    public Watchdog() => Log.Written += (weight, line) =>
        Fault ??= weight == LogLevel.Error && !ErrorLines.IsExpected(line) && line != SiteIsGone ? line : null;

    /// <summary>The first thing that went wrong.</summary>
    public string? Fault { get; private set; }

    private static bool IsHudInFront => Visitor.Choice("Pause") is not null;

    /// <summary>To be called after each frame.</summary>
    public void Look()
    {
        if (Clock.RealTime - lastLook < SecondsBetweenLooks)
        {
            return;
        }

        lastLook = Clock.RealTime;
        foreach (var (index, state) in PassingStates.Index())
        {
            since[index] = state.Holds() ? since[index] ?? lastLook : null;
            if (lastLook - since[index] > PatienceSeconds)
            {
                Fault ??= $"For {PatienceSeconds} s {state.Name}";
            }
        }
    }
}
