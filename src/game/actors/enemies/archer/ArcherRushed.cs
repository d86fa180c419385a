namespace Skarnholt.Game;

/// <summary>Cowers before the summoned warriors, for good.</summary>
public sealed class ArcherRushed(Archer archer) : ArcherState(archer, Clip, isFinal: true)
{
    public const string Clip = "FearStart";
}
