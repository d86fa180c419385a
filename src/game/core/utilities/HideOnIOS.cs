namespace Skarnholt.Game;

/// <summary>Marks an object that is not meant for iOS. It has no effect on the systems that the game runs on.</summary>
public sealed class HideOnIOS : Component;
