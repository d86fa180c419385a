namespace Skarnholt.Baker;

/// <summary>For running text: plain strokes of one pixel.</summary>
internal sealed class SmallFont() : Typeface("Small", nominalSize: 16, lineHeight: 11, spaceWidth: 3);
