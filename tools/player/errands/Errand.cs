namespace Skarnholt.TestPlayer;

/// <summary>One thing to do on the way through a level. A fight that needs a tactic of its own is a subclass.</summary>
internal abstract class Errand
{
    /// <summary>Where it is, for putting errands in order and for naming it.</summary>
    public abstract Vector2 Place { get; }

    /// <summary>The enemy to be hit, if that is what it is about.</summary>
    public virtual CharacterHP? Quarry => null;

    public abstract bool IsDone(WarriorView warrior);

    /// <summary>The footholds from which it can be done, each with the seconds that doing it then takes.</summary>
    public abstract IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay);
}
