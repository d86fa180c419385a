using System.Security.Cryptography;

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
    /// <remarks>Reads all 20 MB, in a few hundredths of a second. Threads would cost more than they save.</remarks>
    public static string? FindDamagedFile()
    {
        // Side by side: all the files one after the other would hold the launch up by some 50 ms.
        var files = Baked.Files();
        var isAsBuilt = new bool[files.Length];
        Parallel.For(0, files.Length, i => isAsBuilt[i] = IsAsBuilt(files[i].Path, files[i].Digest));
        return Array.IndexOf(isAsBuilt, false) is var first and >= 0 ? files[first].Path : null;
    }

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

    private static bool IsAsBuilt(string path, byte[] digest)
    {
        try
        {
            using var file = File.OpenRead(path);
            return SHA256.HashData(file).AsSpan().SequenceEqual(digest);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }
}
