namespace Skarnholt.Engine;

/// <summary>While enabled on a camera's object, stands between what the camera draws and its target.</summary>
public abstract class CameraEffect : Component
{
    /// <param name="destination">Null for the screen.</param>
    protected internal abstract void Apply(RenderTexture source, RenderTexture? destination);
}
