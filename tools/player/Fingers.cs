namespace Skarnholt.TestPlayer;

/// <summary>The test player's only hold on the game: the pointer, and keys that come up to a set time late.</summary>
/// <param name="seed">Of its own chance. The game's dice are not touched.</param>
internal sealed class Fingers(double mostLate, int seed)
{
    private const double TapSeconds = 0.02;

    private readonly Random random = new(seed);
    private readonly List<(double Due, Key Key, bool Down)> waiting = [];

    public float UsualLateness => (float)mostLate / 2;

    public bool IsBusyWith(Key key) => Keyboard.IsDown(key) || waiting.Exists(each => each.Key == key);

    public void Press(Key key) => Send(key, down: true);

    public void LetGo(Key key) => Send(key, down: false);

    /// <summary>Does nothing while the key's last tap is under way.</summary>
    public void Tap(Key key)
    {
        if (!IsBusyWith(key))
        {
            Press(key);
            waiting.Add((waiting[^1].Due + TapSeconds, key, false));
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
        foreach (var (_, key, down) in waiting.Where(IsDue))
        {
            (down ? (Action<Key>)Keyboard.Press : Keyboard.Release)(key);
        }

        waiting.RemoveAll(IsDue);
    }

    private static bool IsDue((double Due, Key Key, bool Down) change) => change.Due <= Clock.RealTime;

    private void Send(Key key, bool down)
    {
        // However late, a key's changes come in order, and never two in one frame.
        var earliest = waiting.Where(each => each.Key == key).Select(each => each.Due + TapSeconds).LastOrDefault();
        waiting.Add((Math.Max(Clock.RealTime + random.NextDouble() * mostLate, earliest), key, down));
    }
}
