/*
 * Copies each embedded score to the output and generates a `Songs` class with one clip per score,
 * plus a list of them. `Ship` runs while the class text is being built, so writing the files and
 * checking them happen inside that interpolation.
 */
using System.Text;

namespace Skarnholt.Baker;

/// <summary>Checks and ships every score in this folder, and names it in <c>Songs</c> after its file.</summary>
internal sealed class Songbook : Recipe
{
    private const string Extension = ".score";

    public override bool FollowsMapsOrScores => true;

    public override void Bake(Oven oven)
    {
        var resources = typeof(Songbook).Assembly.GetManifestResourceNames();
        var files = resources.Where(name => name.EndsWith(Extension)).Order();
        // `All` must come after the songs: static initializers run in textual order, so placed
        // first it would collect nulls.
        oven.WriteCode("Songs", $$"""
            public static class Songs
            {
            {{string.Join("\n", files.Select(file => Ship(file, oven)))}}

                public static IReadOnlyList<AudioClip> All { get; } =
                    [{{string.Join(", ", files.Select(Path.GetFileNameWithoutExtension))}}];
            }

            """);
    }

    /// <returns>The declaration of the song's handle.</returns>
    private static string Ship(string file, Oven oven)
    {
        using var reader = new StreamReader(typeof(Songbook).Assembly.GetManifestResourceStream(file)!);
        var text = reader.ReadToEnd();
        oven.WriteFile(file, Encoding.UTF8.GetBytes(text));
        try
        {
            // Parsing is also the check; a malformed score stops the bake here, after its file was
            // written.
            var clip = $"Baked.Song(\"{Score.Parse(text).Title}\", \"{file}\")";
            // The file name becomes a C# identifier: `Cave.score` gives `Songs.Cave`.
            return $"    public static AudioClip {Path.GetFileNameWithoutExtension(file)} {{ get; }} = {clip};";
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"{file}: {mistake.Message}");
        }
    }
}
