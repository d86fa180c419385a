namespace Skarnholt.TestPlayer;

/// <summary>What the player knows of the level, and how he learns it: all of it at once, or what is in view.</summary>
internal interface IKnowledge
{
    /// <summary>The lay of the land as far as it is known. It is a new one once more has come to be known.</summary>
    Lay Lay { get; }

    /// <summary>The enemies that he knows of just now.</summary>
    IEnumerable<EnemyDeath> Enemies { get; }

    /// <summary>The barrels of mead that he knows of.</summary>
    IEnumerable<Barrel> Mead { get; }

    /// <summary>Goes up whenever he learns more of the ground. One who still learns is not stuck.</summary>
    int News { get; }

    /// <summary>Takes in what there is to see. Once each physics step, before anything is asked.</summary>
    void Look();

    /// <summary>What moves near him that he can see.</summary>
    Surroundings Around(Vector2 feet);

    /// <summary>Whether he can tell where an enemy is just now.</summary>
    bool Sees(CharacterHP enemy);

    /// <summary>Whether, as far as he can tell, a throw that strikes it fells it.</summary>
    bool Fells(Throw hit);

    /// <summary>Tells him of a throw that he has made, so that he may watch what it does.</summary>
    void Threw(Throw hit, double due);
}
