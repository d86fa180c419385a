namespace Skarnholt.TestPlayer;

/// <summary>A short run of inputs, each at so many physics steps from the move's beginning.</summary>
internal sealed record Move(string Name, (int Step, Input Input)[] Inputs)
{
    /// <summary>In seconds. It makes a plain run better than a needless jump, and ends dithering.</summary>
    private const float EffortPerPress = 0.2f;

    private const int Tapped = 2;
    private const int HalfHeld = 9;
    private const int Held = 20;

    public static Move Run { get; } = new("run", []);

    public static Move Turn { get; } = Run.TurningAt(0) with { Name = "turn" };

    public static Move Hop { get; } = Run.JumpingAt(0, Tapped);

    public static Move Leap { get; } = Run.JumpingAt(0, Held);

    public static Move DoubleLeap { get; } = Leap.JumpingAt(26, Tapped);

    /// <summary>Every way of getting on. They serve in the air as well, with the jumps that are left.</summary>
    public static Move[] All { get; } =
    [
        Run, Turn, Hop, Run.JumpingAt(0, HalfHeld), Leap, DoubleLeap,
        Leap.JumpingAt(38, Tapped), Leap.JumpingAt(48, Tapped), Hop.JumpingAt(18, Tapped), Hop.JumpingAt(32, Tapped),
        Leap.TurningAt(10), Leap.TurningAt(22), DoubleLeap.TurningAt(26), DoubleLeap.TurningAt(12),
        DoubleLeap.TurningAt(40), Turn.JumpingAt(0, Held), Run.TurningAt(14),
    ];

    public float Effort => EffortPerPress * Inputs.Count(each => each.Input != Input.LetGo);

    /// <summary>The same, begun so many steps later.</summary>
    public Move After(int steps) => this with { Inputs = [.. Inputs.Select(each => (each.Step + steps, each.Input))] };

    /// <summary>What is left of it after so many steps.</summary>
    public Move Rest(int steps) => this with { Inputs = [.. After(-steps).Inputs.Where(each => each.Step >= 0)] };

    private Move JumpingAt(int step, int held) =>
        With($"jump@{step}+{held}", (step, Input.Jump), (step + held, Input.LetGo));

    private Move TurningAt(int step) => With($"turn@{step}", (step, Input.Turn));

    private Move With(string name, params (int Step, Input Input)[] more) =>
        new(Inputs.Length == 0 ? name : $"{Name} {name}", [.. Inputs.Concat(more).OrderBy(each => each.Step)]);
}
