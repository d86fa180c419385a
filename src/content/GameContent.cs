namespace Skarnholt.Content;

/// <summary>Tells the engine what this game is made of, and starts its levels.</summary>
public static class GameContent
{
    private static readonly Vector2 Gravity = new(0, -25);

    public static string IconPath => Baked.PathOf("WindowIcon.png");

    /// <summary>The path of a shipped file that is not there, or is empty; null if the installation is whole.</summary>
    public static string? FindMissingFile() =>
        Array.Find(Baked.Files(), file => new FileInfo(file.Path) is not { Exists: true, Length: > 0 }).Path;

    /// <summary>The path of a shipped file whose bytes are not those that were built; null if all are whole.</summary>
    /// <param name="dataFolder">Where the files are remembered as they were when last found whole.</param>
    public static string? FindDamagedFile(string dataFolder) =>
        new WholeFiles(Path.Combine(dataFolder, WholeFiles.RecordName)).FindDamaged(Baked.Files());

    public static void Install()
    {
        GameLayers.Install();
        SortingLayers.Define(Planes.All);
        TileSets.Register();
        Physics.Gravity = Gravity;
        Scenes.BuildList = BuildList.Make();
        Localization.Offer(Swedish.Phrasebook);
        Localization.Language = Settings.GetStringSettings(Settings.Language);
    }

    /// <summary>Asks for a fresh run of a level in the <see cref="Catalogue"/>. It loads after this frame.</summary>
    public static void StartLevel(int id)
    {
        var level = Catalogue.Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such level.");
        Catalogue.ChapterOf(level).Select(level);
        LevelRun.Forget();

        // A tile level starts its song only out of silence.
        AudioController.Instance?.Source.Stop();
        if (level.usingNewWorldSystem)
        {
            Scenes.Load(level.LevelName);
        }
        else
        {
            Scenes.Load(LevelManager.TileLevelSceneIndex);
        }
    }
}
