/*
 * Keeps one graphics-card copy per texture, made the first time something asks for its id,
 * framebuffer or opacity. Every such question goes through Use, which loads what is missing and
 * notes the time. Files may be decoded ahead by Prepare on a worker thread; UploadPrepared then
 * moves the finished ones to the card, and a file needed sooner is waited for. The worker only
 * decodes and touches neither dictionary, so uploads and bookkeeping stay with the callers'
 * thread. Release frees a copy, and ReleaseUnused does so for those idle too long.
 */
namespace Skarnholt.Desktop;

/// <summary>The graphics card's copies of the engine's textures, all with premultiplied alpha.</summary>
internal sealed unsafe class TextureStore
{
    private const double UnusedAfterSeconds = 60;

    /// <summary>
    /// A file moves from decoding to loaded when it is first used; TakeImage takes it out of the
    /// one, Use puts it into the other.
    /// </summary>
    private readonly Dictionary<Texture, Loaded> loaded = [];
    private readonly Dictionary<FileTexture, Task<Decoded>> decoding = [];

    public uint TextureId(Texture texture) => Use(texture).Native.Texture.Id;

    public uint FramebufferId(RenderTexture texture) => Use(texture).Native.Id;

    /// <summary>Whether every pixel of the region is wholly opaque. What is drawn into a texture never is.</summary>
    /// <param name="region">In pixels, measured from the top.</param>
    public bool IsOpaque(Texture texture, Rect region) => Use(texture).Opaque?.Covers(region) ?? false;

    /// <summary>Starts to decode a file on another thread. A large atlas takes many frames' time.</summary>
    public void Prepare(Texture texture)
    {
        // Asking again is harmless: a file already on the card or already being decoded starts no
        // second task.
        if (texture is FileTexture file && !loaded.ContainsKey(file) && !decoding.ContainsKey(file))
        {
            decoding[file] = DecodeAside(file.Path);
        }
    }

    public void UploadPrepared()
    {
        // Use takes the file out of this dictionary during the loop; .NET lets a Dictionary lose
        // entries while it is enumerated, but not gain them.
        foreach (var (file, image) in decoding)
        {
            if (image.IsCompleted)
            {
                Use(file);
            }
        }
    }

    public void Release(Texture texture)
    {
        if (!loaded.Remove(texture, out var entry))
        {
            return;
        }

        // A render texture owns a framebuffer besides its picture. For the others Upload fills in
        // the picture alone, so only that is unloaded.
        if (texture is RenderTexture)
        {
            Raylib.UnloadRenderTexture(entry.Native);
        }
        else
        {
            Raylib.UnloadTexture(entry.Native.Texture);
        }
    }

    public void ReleaseUnused()
    {
        foreach (var (texture, entry) in loaded)
        {
            // Render textures are spared because their content was drawn and could not be loaded
            // again. Others come back at their next use. One last used at 100 s stays at 160 s and
            // goes at the first call after that.
            if (texture is not RenderTexture && Clock.RealTime - entry.LastUse > UnusedAfterSeconds)
            {
                Release(texture);
            }
        }
    }

    private Loaded Use(Texture texture)
    {
        var entry = loaded.TryGetValue(texture, out var known) ? known : Load(texture);
        // The record is a value, so the new time must be stored back; without it a texture in
        // constant use would count as idle.
        loaded[texture] = entry with { LastUse = Clock.RealTime };
        return entry;
    }

    private Loaded Load(Texture texture)
    {
        var (native, opaque) = texture switch
        {
            FileTexture file => Upload(TakeImage(file)),
            PictureTexture made => Upload(WithOpaquePixels(Premultiplied(Images.From(made.Picture)))),
            _ => (Raylib.LoadRenderTexture(texture.Width, texture.Height), null),
        };

        // The sprite shader makes pixel art sharp again; it blends only across the edge between two pixels.
        Raylib.SetTextureFilter(native.Texture, Native.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(native.Texture, Native.TextureWrap.Clamp);
        return new Loaded(native, opaque, Clock.RealTime);
    }

    private Decoded TakeImage(FileTexture file)
    {
        // Result blocks until a begun decoding is finished, which still costs less than starting
        // over. An unprepared file is decoded here, on the caller's thread.
        var decoded = decoding.Remove(file, out var begun) ? begun.Result : Decode(file.Path);
        if (decoded.Image.Data is not null)
        {
            return decoded;
        }

        Log.Error($"The picture \"{file.Path}\" is missing or damaged");
        // One magenta pixel stands in and is kept like any loaded texture, so the error is not
        // logged at each draw. Without a map of opaque pixels, IsOpaque answers false for it.
        return new Decoded(Raylib.GenImageColor(1, 1, Native.Color.Magenta), null);
    }

    private static Task<Decoded> DecodeAside(string path) => Task.Run(() => Decode(path));

    /// <returns>An image without data if the file cannot be read.</returns>
    private static Decoded Decode(string path) => WithOpaquePixels(Premultiplied(Raylib.LoadImage(path)));

    /// <summary>
    /// The map is built while the pixels are still in main memory, since Upload unloads the image.
    /// </summary>
    private static Decoded WithOpaquePixels(Native.Image image) => new(
        image,
        image.Data is null ? null : new OpaquePixels(Images.PixelsOf(image), image.Width, image.Height));

    private static Native.Image Premultiplied(Native.Image image)
    {
        Raylib.ImageFormat(ref image, Native.PixelFormat.UncompressedR8G8B8A8);
        // Each pixel is changed in place through the reference. An image without data skips the
        // loop and is returned as it came, for TakeImage to recognise.
        foreach (ref var pixel in image.Data is null ? [] : Images.PixelsOf(image))
        {
            pixel = Images.Premultiplied(pixel);
        }

        return image;
    }

    private static (Native.RenderTexture2D, OpaquePixels?) Upload(Decoded decoded)
    {
        var texture = Raylib.LoadTextureFromImage(decoded.Image);
        Raylib.UnloadImage(decoded.Image);
        return (new() { Texture = texture }, decoded.Opaque);
    }

    private readonly record struct Decoded(Native.Image Image, OpaquePixels? Opaque);

    private readonly record struct Loaded(Native.RenderTexture2D Native, OpaquePixels? Opaque, double LastUse);
}
