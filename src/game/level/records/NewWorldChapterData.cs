namespace Skarnholt.Game.NewWorld;

/// <summary>A chapter of pre-built levels.</summary>
public sealed class NewWorldChapterData : ChapterData;
