namespace Skarnholt.Game;

/// <summary>What is handed to the <see cref="ShareSheet"/>. A sheet uses the parts that it has a place for.</summary>
public sealed record ShareRequest(string Text, string MimeType, string ChooserTitle)
{
    /// <summary>Empty when there is only the text.</summary>
    public string FilePath { get; init; } = "";

    public string Url { get; init; } = "";

    public string Subject { get; init; } = "";

    public bool ShowsChooser { get; init; } = true;
}
