namespace Skarnholt.TestPlayer;

/// <summary>The test player's only hold on the game: the pointer, and keys that come late as its hands do.</summary>
/// <param name="seed">Of its own chance. The game's dice are not touched.</param>
internal sealed class Fingers(Hands hands, int seed)
{
    private const double TapSeconds = 0.02;

    private readonly Random random = new(seed);
    private readonly List<Change> waiting = [];

    /// <summary>Keys whose last press went astray, so that letting go of them does nothing either.</summary>
    private readonly HashSet<Key> missed = [];

    public float UsualLateness => (float)hands.Lateness;

    /// <summary>How early and how late a move that they begin now may come.</summary>
    public (Luck Short, Luck Far) Lucks => Luck.For(hands);

    /// <summary>Also while a press that will go astray is on its way: the hand does not know.</summary>
    public bool IsBusyWith(Key key) => Keyboard.IsDown(key) || waiting.Exists(each => each.Key == key);

    public void Press(Key key)
    {
        var isMissed = hands.MissShare > 0 && random.NextDouble() < hands.MissShare;
        _ = isMissed ? missed.Add(key) : missed.Remove(key);
        Send(key, down: true, isMissed);
    }

    public void LetGo(Key key) => Send(key, down: false, missed.Remove(key));

    /// <summary>Does nothing while the key's last tap is under way.</summary>
    public void Tap(Key key)
    {
        if (!IsBusyWith(key))
        {
            Press(key);
            waiting.Add(waiting[^1] with { Due = waiting[^1].Due + TapSeconds, Down = false });
            missed.Remove(key);
        }
    }

    /// <summary>Clicks a button with the pointer, if the pointer can get at it.</summary>
    public static void Click(Button button)
    {
        if (button.IsUsable && PointerRouting.CanReach(button.Owner))
        {
            Pointer.MoveTo(button.Require<UiRect>().ScreenPoint);
            Pointer.Press();
            Pointer.Release();
        }
    }

    /// <summary>Hands the game what is due. To be called before each frame.</summary>
    public void Deliver()
    {
        foreach (var (_, key, down, _) in waiting.Where(change => IsDue(change) && !change.IsMissed))
        {
            (down ? (Action<Key>)Keyboard.Press : Keyboard.Release)(key);
        }

        waiting.RemoveAll(IsDue);
    }

    private static bool IsDue(Change change) => change.Due <= Clock.RealTime;

    private void Send(Key key, bool down, bool isMissed)
    {
        // However late, a key's changes come in order, and never two in one frame.
        var earliest = waiting.Where(each => each.Key == key).Select(each => each.Due + TapSeconds).LastOrDefault();
        var late = hands.Lateness + (random.NextDouble() * 2 - 1) * hands.Spread;
        waiting.Add(new Change(Math.Max(Clock.RealTime + late, earliest), key, down, isMissed));
    }

    private readonly record struct Change(double Due, Key Key, bool Down, bool IsMissed);
}
