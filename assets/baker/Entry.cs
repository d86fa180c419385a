namespace Skarnholt.Baker;

/// <summary>One named thing on a sheet: a sprite, a list of sprites, an animation, or several of one length.</summary>
/// <param name="ClipLength">For several clips, the frames of each; they lie one clip after another.</param>
internal sealed record Entry(
    string Name, Entry.Form Kind, Drawing[] Drawings, float FramesPerSecond = 0, int ClipLength = 0)
{
    public enum Form
    {
        Still,
        List,
        Clip,
        Clips,
    }

    /// <summary>What it shows at rest: its first drawing, or the first frame of each of its clips.</summary>
    public IEnumerable<Drawing> AtRest =>
        Kind == Form.Clips ? Drawings.Where((_, index) => index % ClipLength == 0) : Drawings.Take(1);

    public static Entry Still(string name, Drawing drawing) => new(name, Form.Still, [drawing]);

    public static Entry List(string name, IEnumerable<Drawing> drawings) => new(name, Form.List, [.. drawings]);

    public static Entry Clip(string name, float framesPerSecond, IEnumerable<Drawing> frames) =>
        new(name, Form.Clip, [.. frames], framesPerSecond);

    /// <param name="clips">Each as long as the others.</param>
    public static Entry Clips(string name, float framesPerSecond, IReadOnlyList<Drawing[]> clips)
    {
        var length = clips.Count == 0 ? 0 : clips[0].Length;
        if (clips.Any(clip => clip.Length != length))
        {
            throw new ArgumentException($"The clips of {name} differ in length", nameof(clips));
        }

        return new(name, Form.Clips, [.. clips.SelectMany(clip => clip)], framesPerSecond, length);
    }

    /// <param name="draw">Is given the phase, from 0 to just short of 1.</param>
    public static Entry Loop(string name, int frames, float framesPerSecond, Func<float, Drawing> draw) =>
        Clip(name, framesPerSecond, Enumerable.Range(0, frames).Select(frame => draw((float)frame / frames)));

    /// <param name="draw">Is given the progress, from 0 to 1.</param>
    public static Entry Once(string name, int frames, float framesPerSecond, Func<float, Drawing> draw) =>
        Clip(name, framesPerSecond, Enumerable.Range(0, frames).Select(frame => draw(frame / (frames - 1f))));
}
