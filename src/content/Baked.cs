namespace Skarnholt.Content;

/// <summary>What the baker's generated code uses to reach the files that ship beside the program.</summary>
internal static class Baked
{
    public const float PixelsPerUnit = 32;

    private const int NumbersPerSprite = 7;

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "baked", file);

    /// <summary>All the files that the baker made, each with the SHA-256 digest of its bytes as built.</summary>
    public static (string Path, byte[] Digest)[] Files()
    {
        using var list = new StreamReader(typeof(Baked).Assembly.GetManifestResourceStream("baked.list")!);
        var lines = list.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(lines, line =>
        {
            var space = line.IndexOf(' ');
            return (PathOf(line[(space + 1)..]), Convert.FromHexString(line[..space]));
        });
    }

    public static DataAsset Data(string file) => new(file, () => File.ReadAllBytes(PathOf(file)));

    public static Texture Texture(string file, int width, int height) => new FileTexture(PathOf(file), width, height);

    public static AudioClip Sound(string name, int framesPerTake, int takes) =>
        new SampledClip(new DataAsset(name, () => File.ReadAllBytes(PathOf(name + ".pcm"))), framesPerTake, takes);

    public static AudioClip Song(string title, string file) =>
        new SongClip(title, () => File.ReadAllText(PathOf(file)));

    /// <param name="numbers">For each sprite: its region's x, y, width and height, its pivot, and its border.</param>
    public static Sprite[] Sprites(Texture atlas, string name, ReadOnlySpan<float> numbers)
    {
        var sprites = new Sprite[numbers.Length / NumbersPerSprite];
        for (var i = 0; i < sprites.Length; i++)
        {
            var own = numbers[(i * NumbersPerSprite)..];
            var region = new Rect(own[0], own[1], own[2], own[3]);
            sprites[i] = new Sprite(name, atlas, region, new Vector2(own[4..]), PixelsPerUnit) { Border = (int)own[6] };
        }

        return sprites;
    }

    /// <summary>Cuts sprites that lie one clip after another into clips.</summary>
    public static Flipbook[] Clips(Sprite[] sprites, int length, float framesPerSecond) =>
        [.. sprites.Chunk(length).Select(frames => new Flipbook(frames, framesPerSecond))];
}
