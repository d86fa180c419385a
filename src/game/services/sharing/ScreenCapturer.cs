namespace Skarnholt.Game;

/// <summary>A marker without behaviour. Capturing is the work of <see cref="ShareController"/>.</summary>
public sealed class ScreenCapturer : Component;
