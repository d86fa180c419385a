namespace Skarnholt.Dev.Bench;

/// <summary>Notes the files that a window would have to decode in the middle of play, while the frame waits.</summary>
internal sealed class PictureWatch : HeadlessGraphics
{
    private readonly HashSet<Texture> known = [];

    public bool IsInPlay { get; set; }

    public FileTexture? LargestLate { get; private set; }

    public static int PixelsOf(Texture? texture) => texture is null ? 0 : texture.Width * texture.Height;

    public override void Prepare(Texture texture) => Meet(texture);

    public override void Draw(DrawList list)
    {
        Texture? last = null;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Texture != last)
            {
                Meet(last = quad.Texture);
            }
        }
    }

    private void Meet(Texture texture)
    {
        if (texture is FileTexture file && known.Add(file) && IsInPlay && PixelsOf(file) > PixelsOf(LargestLate))
        {
            LargestLate = file;
        }
    }
}
