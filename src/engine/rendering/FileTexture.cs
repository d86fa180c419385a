namespace Skarnholt.Engine;

/// <summary>A PNG file. Its size is known beforehand, so a headless run never opens it.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path => path;
}
