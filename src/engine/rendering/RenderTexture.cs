namespace Skarnholt.Engine;

/// <summary>A texture that cameras and shader passes draw into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1))
{
    // Resizing the window leaves spares of sizes that nobody asks for again; the oldest go.
    private const int MostSpares = 8;

    private static readonly List<RenderTexture> Spares = [];

    static RenderTexture() => FreshStart.Register(Spares.Clear);

    /// <summary>
    /// A texture for short use, with whatever it held last. Hand it back with <see cref="GiveBack"/>.
    /// </summary>
    public static RenderTexture Borrow(int width, int height)
    {
        foreach (var spare in Spares)
        {
            if (spare.Width == width && spare.Height == height)
            {
                Spares.Remove(spare);
                return spare;
            }
        }

        return new RenderTexture(width, height);
    }

    public void GiveBack()
    {
        Spares.Add(this);
        if (Spares.Count > MostSpares)
        {
            Spares[0].Release();
            Spares.RemoveAt(0);
        }
    }

    public Picture ReadPixels() => Graphics.Device.ReadPixels(this);

    /// <summary>Frees the device's memory for this texture.</summary>
    public void Release() => Graphics.Device.Release(this);
}
