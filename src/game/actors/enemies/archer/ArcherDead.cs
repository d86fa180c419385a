namespace Skarnholt.Game;

/// <summary>Falls, and stays down.</summary>
public sealed class ArcherDead(Archer archer) : ArcherState(archer, Clip, isFinal: true)
{
    public const string Clip = "Die";
}
