namespace Skarnholt.Baker;

/// <summary>For titles and numbers: heavy stems, spurred capitals and the pointed feet of a broad pen.</summary>
internal sealed class DisplayFont() : Typeface("Display", nominalSize: 35, lineHeight: 16, spaceWidth: 4);
