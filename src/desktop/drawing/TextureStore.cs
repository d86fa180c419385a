namespace Skarnholt.Desktop;

/// <summary>The graphics card's copies of the engine's textures, all with premultiplied alpha.</summary>
internal sealed unsafe class TextureStore
{
    private const double UnusedAfterSeconds = 60;

    private readonly Dictionary<Texture, (Native.RenderTexture2D Native, double LastUse)> loaded = [];
    private readonly Dictionary<FileTexture, Task<Native.Image>> decoding = [];

    public uint TextureId(Texture texture) => Use(texture).Texture.Id;

    public uint FramebufferId(RenderTexture texture) => Use(texture).Id;

    /// <summary>Starts to decode a file on another thread. A large atlas takes many frames' time.</summary>
    public void Prepare(Texture texture)
    {
        if (texture is FileTexture file && !loaded.ContainsKey(file) && !decoding.ContainsKey(file))
        {
            decoding[file] = DecodeAside(file.Path);
        }
    }

    public void UploadPrepared()
    {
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
            if (texture is not RenderTexture && Clock.RealTime - entry.LastUse > UnusedAfterSeconds)
            {
                Release(texture);
            }
        }
    }

    private Native.RenderTexture2D Use(Texture texture)
    {
        var native = loaded.TryGetValue(texture, out var entry) ? entry.Native : Load(texture);
        loaded[texture] = (native, Clock.RealTime);
        return native;
    }

    private Native.RenderTexture2D Load(Texture texture)
    {
        var native = texture switch
        {
            FileTexture file => new() { Texture = Upload(TakeImage(file)) },
            PictureTexture made => new() { Texture = Upload(Premultiplied(Images.From(made.Picture))) },
            _ => Raylib.LoadRenderTexture(texture.Width, texture.Height),
        };

        // The sprite shader makes pixel art sharp again; it blends only across the edge between two pixels.
        Raylib.SetTextureFilter(native.Texture, Native.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(native.Texture, Native.TextureWrap.Clamp);
        return native;
    }

    private Native.Image TakeImage(FileTexture file)
    {
        var image = decoding.Remove(file, out var begun) ? begun.Result : Decode(file.Path);
        if (image.Data is not null)
        {
            return image;
        }

        Log.Error($"The picture \"{file.Path}\" is missing or damaged");
        return Raylib.GenImageColor(1, 1, Native.Color.Magenta);
    }

    private static Task<Native.Image> DecodeAside(string path) => Task.Run(() => Decode(path));

    /// <returns>An image without data if the file cannot be read.</returns>
    private static Native.Image Decode(string path) => Premultiplied(Raylib.LoadImage(path));

    private static Native.Image Premultiplied(Native.Image image)
    {
        Raylib.ImageFormat(ref image, Native.PixelFormat.UncompressedR8G8B8A8);
        foreach (ref var pixel in image.Data is null ? [] : Images.PixelsOf(image))
        {
            pixel = Images.Premultiplied(pixel);
        }

        return image;
    }

    private static Native.Texture2D Upload(Native.Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }
}
