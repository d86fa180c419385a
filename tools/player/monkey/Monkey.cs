namespace Skarnholt.TestPlayer;

/// <summary>Mashes the keys, clicks about and resizes the window, on frames of uneven length.</summary>
/// <param name="random">Its own chance. The game's dice are not touched.</param>
public sealed class Monkey(Random random)
{
    private const double KeysPerSecond = 8;
    private const double WildClicksPerSecond = 1.5;
    private const double AimedClicksPerSecond = 1;
    private const double WheelTurnsPerSecond = 0.5;
    private const double ResizesPerSecond = 0.3;
    private const double ReleasesPerSecond = 8;

    /// <summary>In a fight he mostly leaves the pause screen alone, or he would never see one through.</summary>
    private const double ShareOfPausesKept = 0.1;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] FavouriteKeys =
        [Key.Space, Key.Enter, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down];

    private double frameSeconds;

    /// <summary>Takes his hands off the keys and the mouse.</summary>
    public static void LetGo()
    {
        Array.ForEach(AllKeys, Keyboard.Release);
        Pointer.Release();
    }

    public void RunFrame()
    {
        frameSeconds = random.Next(100) switch
        {
            0 => 0,
            1 => random.NextDouble() * 2 * Clock.LongestFrame,
            _ => 0.001 + random.NextDouble() * 0.03,
        };
        WorkKeys();
        WorkMouse();
        if (Happens(ResizesPerSecond))
        {
            Resize();
        }

        GameLoop.RunFrame(frameSeconds);
    }

    private void WorkKeys()
    {
        foreach (var held in AllKeys.Where(key => Keyboard.IsDown(key) && Happens(ReleasesPerSecond)))
        {
            Keyboard.Release(held);
        }

        // Two at once are what finds the screens that two things leave in one frame.
        for (var keys = Happens(KeysPerSecond) ? random.Next(1, 3) : 0; keys > 0; keys--)
        {
            var key = AnyOf(random.Next(2) == 0 ? FavouriteKeys : AllKeys);
            if (key != Key.Escape || random.NextDouble() < ShareOfPausesKept)
            {
                Keyboard.Press(key);
            }
        }
    }

    private void WorkMouse()
    {
        if (Pointer.IsDown && Happens(ReleasesPerSecond))
        {
            Pointer.Release();
        }

        if (Happens(WildClicksPerSecond))
        {
            // Also on the bars beside the picture.
            var share = new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f - new Vector2(0.1f);
            Pointer.MoveTo(share * new Vector2(Screen.Width, Screen.Height));
            Pointer.Press();
        }
        else if (Happens(AimedClicksPerSecond) && Visitor.Choices is { Count: > 0 } choices)
        {
            var button = AnyOf(choices);
            if (button.Owner.Name != "Pause" || random.NextDouble() < ShareOfPausesKept)
            {
                Fingers.Click(button);
            }
        }

        if (Happens(WheelTurnsPerSecond))
        {
            Pointer.TurnWheel(random.Next(-20, 21));
        }
    }

    // The window keeps the picture between 4:3 and 16:9.
    private void Resize()
    {
        var height = random.Next(180, 2161);
        Screen.Resize((int)(height * Maths.Lerp(4f / 3, 16f / 9, random.NextSingle())), height);
    }

    private bool Happens(double timesPerSecond) => random.NextDouble() < timesPerSecond * frameSeconds;

    private T AnyOf<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];
}
