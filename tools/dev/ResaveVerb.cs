using Skarnholt.Content;
using Tesselvane;

namespace Skarnholt.Dev;

/// <summary>Loads level files and writes them again in the newest version of the format.</summary>
internal sealed class ResaveVerb : Command
{
    /// <summary>Nobody looks through the camera, and a narrow view keeps the pools of screen sprites small.</summary>
    private const float ViewSize = 0.01f;

    public ResaveVerb() : base("resave", $"Write level files again as version {SpriteFile.LEVELVERSION}.")
    {
        var folder = new Argument<string>("OUTDIR") { Description = "Where the files go, under their own names" };
        var files = new Argument<string[]>("FILE") { Description = "Level files", Arity = ArgumentArity.OneOrMore };
        Arguments.Add(folder);
        Arguments.Add(files);
        SetAction(given => ResaveAll(
            given.GetRequiredValue(folder), given.GetRequiredValue(files), given.InvocationConfiguration.Output));
    }

    private static int ResaveAll(string folder, string[] files, TextWriter report)
    {
        var sourceByName = new Dictionary<string, string>();
        var allOk = true;
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            sourceByName.TryAdd(name, file);
            var error = sourceByName[name] == file
                ? Resave(file, folder, name)
                : $"Error saving file: it would replace the copy of {sourceByName[name]}";
            report.WriteLine($"{name}: {error ?? "ok"}");
            allOk &= error is null;
        }

        return allOk ? 0 : 1;
    }

    /// <summary>Returns the error line, or null if the file was written.</summary>
    /// <remarks>
    /// A warning while reading means that the level in memory is not all that the file holds: bytes that no section
    /// reads, or cells of tiles that don't exist. Written again, it would lose them without a word.
    /// </remarks>
    private static string? Resave(string file, string folder, string name)
    {
        // Nothing of one level, such as its sorting layers, may carry over to the next.
        FreshStart.ResetEverything();
        string? error = null;
        string? warning = null;
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
            {
                error = line;
            }
            else
            {
                warning ??= level == LogLevel.Warning ? line : null;
                Console.Error.WriteLine($"{name}: {line}");
            }
        };

        StartTileEngine();
        Tile.LoadLevel(new DataAsset(name, () => File.ReadAllBytes(file)));
        if (error is null && warning is not null)
        {
            return "Not written, since the copy would lose what this warning tells of: " + warning;
        }

        return error is null && Tile.GetLevelBytes() is { } bytes ? Save(bytes, folder, name) : error;
    }

    private static void StartTileEngine()
    {
        GameContent.Install();

        // Cells keep the numbers of their templates; the objects themselves need not come to life.
        Resources.Load<TileManager>(TileManager.ResourceName)!.goList = null;
        Tile.SetCamera(new SceneObject("Camera").Add(new Camera { OrthographicSize = ViewSize }));
    }

    private static string? Save(byte[] bytes, string folder, string name)
    {
        try
        {
            // The target may be the file just read, so it is replaced only by a complete copy.
            Directory.CreateDirectory(folder);
            var draft = Path.Combine(folder, Path.GetRandomFileName());
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, Path.Combine(folder, name), overwrite: true);
            return null;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            return "Error saving file: " + failure.Message;
        }
    }
}
