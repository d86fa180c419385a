namespace Skarnholt.Game;

/// <summary>A blur that can go into a texture, and leave the screen sharp.</summary>
public sealed class Blur2RT : Blur
{
    public RenderTexture? renderTexture { get; set; }

    /// <summary>The screen gets the picture as it was.</summary>
    public bool renderTextureOnly { get; set; } = true;

    protected override void Apply(RenderTexture source, RenderTexture? destination)
    {
        if (renderTexture is not null)
        {
            base.Apply(source, renderTexture);
        }

        if ((renderTextureOnly ? source : renderTexture) is { } finished)
        {
            Graphics.Device.Copy(finished, destination);
        }
        else
        {
            base.Apply(source, destination);
        }
    }
}
