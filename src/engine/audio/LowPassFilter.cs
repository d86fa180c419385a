namespace Skarnholt.Engine;

/// <summary>Muffles the clip of the <see cref="AudioSource"/> on its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>The cutoff that lets everything through.</summary>
    public const float Open = 22000;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = Open;
}
