/*
 * Answers whether a region of a picture is opaque throughout. The constructor reads each pixel's
 * alpha once and packs the answers into 64-bit words, each row starting on a new word. Covers
 * rounds a region outwards to whole pixels, lets AllOpaque test it a word at a time, and remembers
 * the result, which holds because the bits do not change after construction.
 */
namespace Skarnholt.Desktop;

/// <summary>Which pixels of a picture are wholly opaque, a bit each, and so which of its regions are.</summary>
internal sealed class OpaquePixels
{
    private const int BitsPerWord = 64;

    private readonly ulong[] bits;
    private readonly int width;
    private readonly int height;
    private readonly int wordsPerRow;
    private readonly Dictionary<Rect, bool> regions = [];

    public OpaquePixels(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        (this.width, this.height) = (width, height);
        // Rounds up: a row of 100 pixels takes two words.
        wordsPerRow = (width + BitsPerWord - 1) / BitsPerWord;
        bits = new ulong[wordsPerRow * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x].A == 255)
                {
                    bits[y * wordsPerRow + x / BitsPerWord] |= 1UL << (x % BitsPerWord);
                }
            }
        }
    }

    /// <summary>Whether every pixel that a quad showing this region can sample is wholly opaque.</summary>
    /// <param name="region">In pixels, measured from the top.</param>
    public bool Covers(Rect region)
    {
        if (!regions.TryGetValue(region, out var covers))
        {
            regions[region] = covers = AllOpaque(
                (int)MathF.Floor(region.Min.X), (int)MathF.Floor(region.Min.Y),
                (int)MathF.Ceiling(region.Max.X), (int)MathF.Ceiling(region.Max.Y));
        }

        return covers;
    }

    private bool AllOpaque(int left, int top, int right, int bottom)
    {
        // An empty region, or one that reaches past the picture, counts as not opaque.
        if (left < 0 || top < 0 || right > width || bottom > height || left >= right || top >= bottom)
        {
            return false;
        }

        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x += BitsPerWord - x % BitsPerWord)
            {
                var (first, end) = (x % BitsPerWord, Math.Min(BitsPerWord, x % BitsPerWord + right - x));
                // From 60 to 70, the first word is asked for bits 60 to 63 and the next for bits 0
                // to 5. A full end is a case apart, since shifting a ulong by 64 shifts it by 0.
                var wanted = (end == BitsPerWord ? ulong.MaxValue : (1UL << end) - 1) & ~((1UL << first) - 1);
                if ((bits[y * wordsPerRow + x / BitsPerWord] & wanted) != wanted)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
