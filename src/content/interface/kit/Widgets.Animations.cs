namespace Skarnholt.Content;

public static partial class Widgets
{
    private const float SecondsBetweenGlints = 4;

    /// <summary>A drawn animation at its own size, with its pivot on the spot.</summary>
    public static FlipbookImage Animation(this SceneObject parent, Flipbook clip, Spot spot, bool loops = true) =>
        parent.Picture(clip.Frames[0], spot).Owner.Add(new FlipbookImage(clip, loops));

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
        logo.Animation(spaced, Spot.Center()).Lead = SecondsBetweenGlints - 1;
        return logo;
    }
}
