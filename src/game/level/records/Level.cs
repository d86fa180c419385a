namespace Skarnholt.Game;

/// <summary>What a level is called and made of.</summary>
public class Level
{
    /// <summary>How many star achievements a level has.</summary>
    public const int StarCount = 3;

    /// <summary>The title. Also the key of the level's done flag, and the name of a pre-built level's scene.</summary>
    public string LevelName { get; set; } = "";

    public string LevelSubName { get; set; } = "";

    /// <summary>The position in its chapter, from "1".</summary>
    public string LevelNr { get; set; } = "1";

    /// <summary>Unique in the game: the key of the level's score table, stars and contests.</summary>
    public int LevelID { get; set; }

    /// <summary>The level is pre-built: it has a scene of its own and no tile file.</summary>
    public bool usingNewWorldSystem { get; set; }

    /// <summary>The picture in the level select.</summary>
    public Sprite? Image { get; set; }

    /// <summary>These travel with the camera.</summary>
    public IReadOnlyList<Template> Backgrounds { get; set; } = [];

    public IReadOnlyList<Template> ParallaxPrefabs { get; set; } = [];

    /// <summary>The tile file.</summary>
    public DataAsset? LevelData { get; set; }
}
