namespace Skarnholt.TestPlayer;

/// <summary>Walks through the game's screens as a player would, and runs the frames that this takes.</summary>
public static class Visitor
{
    /// <summary>A screen has finished appearing by then.</summary>
    public const double SettlingSeconds = 1.2;

    private const double PatienceSeconds = 15;

    /// <summary>The buttons that the pointer can press now.</summary>
    public static List<Button> Choices =>
        Find.All<Button>().FindAll(button => button.IsUsable && PointerRouting.CanReach(button.Owner));

    /// <summary>Starts the game on a fresh engine, as the program does.</summary>
    public static void Launch()
    {
        GameContent.Install();
        Scenes.Load(0);
        Wait(SettlingSeconds);
    }

    public static void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / Playthrough.FrameSeconds); frame++)
        {
            GameLoop.RunFrame(Playthrough.FrameSeconds);
        }
    }

    /// <summary>Waits until something has come about, and then for the screen to settle.</summary>
    public static void WaitFor(string what, Func<bool> condition)
    {
        for (var start = Clock.RealTime; !condition(); Wait(Playthrough.FrameSeconds))
        {
            if (Clock.RealTime - start > PatienceSeconds)
            {
                throw new InvalidOperationException($"Waited in vain for {what}");
            }
        }

        Wait(SettlingSeconds);
    }

    /// <summary>The first button within the pointer's reach that has this name, or this English text on it.</summary>
    public static Button? Choice(string name) => Choices.Find(button =>
        button.Owner.Name == name || button.Owner.GetAllInChildren<Label>().Exists(label => label.Text == name));

    public static void Click(string name)
    {
        Fingers.Click(Choice(name) ?? throw new InvalidOperationException(
            $"No button \"{name}\" among {string.Join(", ", Choices.Select(button => button.Owner.Name))}"));
        Wait(SettlingSeconds);
    }

    public static void Tap(Key key)
    {
        Keyboard.Press(key);
        Wait(Playthrough.FrameSeconds);
        Keyboard.Release(key);
        Wait(SettlingSeconds);
    }
}
