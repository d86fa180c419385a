namespace Skarnholt.Engine;

/// <summary>The drawings for a graph's clip names: <c>new ClipSet { ["Idle"] = art.Idle }</c>.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, Flipbook> clips = [];

    public Flipbook this[string name]
    {
        get => clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The clip set has no \"{name}\"");
        init => clips[name] = value;
    }
}
