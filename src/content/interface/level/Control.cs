namespace Skarnholt.Content;

/// <summary>A command as the player meets it: its key, its sign and its place among the shields.</summary>
/// <param name="Place">How many shields lie between it and its corner.</param>
internal sealed record Control(Command Command, string Name, Key Key, Sprite Icon, Anchors Corner, int Place)
{
    /// <summary>A fresh install mirrors the places, and then the shields stand in the order of their keys.</summary>
    public static IReadOnlyList<Control> All { get; } =
    [
        new(Command.Turn, "Turn", Key.Z, Art.Icons.Turn, Anchors.BottomRight, 0),
        new(Command.Attack, "Throw", Key.X, Art.Icons.Throw, Anchors.BottomRight, 1),
        new(Command.StrikeLightning, "Lightning", Key.C, Art.Icons.Lightning, Anchors.BottomLeft, 2),
        new(Command.VorgauntRush, "Rush", Key.V, Art.Icons.Rush, Anchors.BottomLeft, 1),
        new(Command.Jump, "Jump", Key.Space, Art.Icons.Jump, Anchors.BottomLeft, 0),
    ];

    public Spot SpotAt(float margin, float pitch) =>
        Spot.At(Corner, (margin + Place * pitch) * (Corner == Anchors.BottomLeft ? 1 : -1), margin);
}
