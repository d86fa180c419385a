namespace Skarnholt.Baker;

/// <summary>One named thing on a sheet: a sprite, a list of sprites, or an animation.</summary>
internal sealed record Entry(string Name, Entry.Form Kind, Drawing[] Drawings, float FramesPerSecond = 0)
{
    public enum Form
    {
        Still,
        List,
        Clip,
    }

    public static Entry Still(string name, Drawing drawing) => new(name, Form.Still, [drawing]);

    public static Entry List(string name, IEnumerable<Drawing> drawings) => new(name, Form.List, [.. drawings]);

    public static Entry Clip(string name, float framesPerSecond, IEnumerable<Drawing> frames) =>
        new(name, Form.Clip, [.. frames], framesPerSecond);

    /// <param name="draw">Is given the phase, from 0 to just short of 1.</param>
    public static Entry Loop(string name, int frames, float framesPerSecond, Func<float, Drawing> draw) =>
        Clip(name, framesPerSecond, Enumerable.Range(0, frames).Select(frame => draw((float)frame / frames)));

    /// <param name="draw">Is given the progress, from 0 to 1.</param>
    public static Entry Once(string name, int frames, float framesPerSecond, Func<float, Drawing> draw) =>
        Clip(name, framesPerSecond, Enumerable.Range(0, frames).Select(frame => draw(frame / (frames - 1f))));
}
