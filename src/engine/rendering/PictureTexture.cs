namespace Skarnholt.Engine;

/// <summary>A picture made while the game runs.</summary>
public sealed class PictureTexture(Picture picture) : Texture(picture.Width, picture.Height)
{
    public Picture Picture => picture;
}
