namespace Skarnholt.Content;

public static partial class Widgets
{
    private const float SecondsBetweenGlints = 4;

    /// <summary>A drawn animation that loops in real time, with each frame's pivot on the spot.</summary>
    /// <param name="ahead">Seconds into the loop at which it begins, so that copies are not in step.</param>
    public static NoTimeScaleAnimate Animation(this SceneObject parent, Flipbook clip, Spot spot, float ahead = 0)
    {
        var skipped = (int)(ahead * clip.FramesPerSecond) % clip.Frames.Length;
        return parent.Picture(clip.Frames[skipped], spot).Owner.Add(new NoTimeScaleAnimate
        {
            animation = [.. clip.Frames[skipped..], .. clip.Frames[..skipped]],
            framerate = clip.FramesPerSecond,
        });
    }

    /// <summary>A drawn animation that shows only while it plays, once for each time it is told to.</summary>
    public static OneShotAnimation OneShot(this SceneObject parent, Flipbook clip, Spot spot) =>
        parent.Group(clip.Frames[0].Name, spot).Add(new OneShotAnimation(clip));

    /// <summary>The game's name, which hangs from the spot, under its hammer.</summary>
    public static SceneObject Logo(this SceneObject parent, Spot spot)
    {
        var logo = parent.Group("Logo", spot);
        logo.Animation(Art.Logo.Sparks, Spot.Center());
        logo.Picture(Art.Logo.Crest, Spot.Center());
        logo.Picture(Art.Logo.Word, Spot.Center());

        // The glint's last frame is empty, and is held for the wait.
        var glint = Art.Logo.Glint;
        var wait = Enumerable.Repeat(glint.Frames[^1], (int)(SecondsBetweenGlints * glint.FramesPerSecond));
        var spaced = glint with { Frames = [.. wait, .. glint.Frames] };
        logo.Animation(spaced, Spot.Center(), ahead: SecondsBetweenGlints - 1);
        return logo;
    }
}
