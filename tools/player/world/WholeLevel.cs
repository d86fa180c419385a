namespace Skarnholt.TestPlayer;

/// <summary>Knows the whole level from the start: the test player's way, which needs no view.</summary>
internal sealed class WholeLevel(Lay lay) : IKnowledge
{
    public Lay Lay => lay;

    public IEnumerable<EnemyDeath> Enemies => Find.All<EnemyDeath>();

    public IEnumerable<Barrel> Mead => Find.All<Barrel>();

    public int News => 0;

    public void Look()
    {
    }

    public Surroundings Around(Vector2 feet) => new(feet);

    public bool Sees(CharacterHP enemy) => true;

    public bool Fells(Throw hit) => hit.Kills;

    public void Threw(Throw hit, double due)
    {
    }
}
