namespace Skarnholt.Engine;

/// <summary>A scene of the build: its name, and the function that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
