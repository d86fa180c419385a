namespace Skarnholt.Game;

/// <summary>Marks the panel on which a contest time is submitted.</summary>
public sealed class OpenSubmission : Component;
