namespace Skarnholt.Engine;

/// <summary>The device of a run without a window. It draws nothing, and every picture reads back black.</summary>
public class HeadlessGraphics : IGraphicsDevice
{
    public virtual void Draw(DrawList list) { }

    public virtual void Copy(Texture source, RenderTexture? destination, Material? material = null, int pass = 0) { }

    public Picture ReadPixels(RenderTexture? source) =>
        Picture.Filled(source?.Width ?? Screen.Width, source?.Height ?? Screen.Height, Color.Black);

    public bool Supports(Shader shader) => true;

    public virtual void Prepare(Texture texture) { }

    public void Release(Texture texture) { }

    public void ReleaseUnused() { }
}
