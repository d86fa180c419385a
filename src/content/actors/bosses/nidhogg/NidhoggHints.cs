namespace Skarnholt.Content;

/// <summary>What Nidhogg is about, as a player reads it from him: he spits fire at the warrior's height.</summary>
internal static class NidhoggHints
{
    public static string Now(Animator dragon, CharacterHP health) =>
        health.IsDead ? ""
        : dragon.IsSpitting() ? "Jump his fire, or change ledges!"
        : dragon.IsResting() ? "Throw from the floor, by his coils"
        : "";
}
