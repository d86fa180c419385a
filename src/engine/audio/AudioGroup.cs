namespace Skarnholt.Engine;

/// <summary>Sounds that share a volume.</summary>
public sealed class AudioGroup(string name)
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Name { get; } = name;

    public float Decibels
    {
        get;
        set => (field, Gain) = (value, value <= SilentDecibels ? 0 : MathF.Pow(10, value / 20));
    }

    internal float Gain { get; private set; } = 1;
}
