namespace Skarnholt.Baker;

/// <summary>The text sources that are built into the baker, by their file names.</summary>
internal static class Sources
{
    public static IEnumerable<string> EndingIn(string extension) =>
        typeof(Sources).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(extension)).Order();

    public static string Text(string name)
    {
        using var reader = new StreamReader(
            typeof(Sources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    }
}
