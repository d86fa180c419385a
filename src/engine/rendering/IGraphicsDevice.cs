namespace Skarnholt.Engine;

/// <summary>What turns draw lists into pixels. Wherever a render texture is null, the screen is meant.</summary>
public interface IGraphicsDevice
{
    void Draw(DrawList list);

    /// <summary>Stretches the source over the whole destination, through one pass of the material if given.</summary>
    void Copy(Texture source, RenderTexture? destination, Material? material = null, int pass = 0);

    Picture ReadPixels(RenderTexture? source);

    bool Supports(Shader shader);

    /// <summary>Says that a texture may be drawn later, so that no frame has to wait for its file then.</summary>
    void Prepare(Texture texture);

    void Release(Texture texture);

    /// <summary>Frees the files' textures that have not been drawn for a while. They load again when needed.</summary>
    void ReleaseUnused();
}
