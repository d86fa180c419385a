namespace Skarnholt.Engine;

/// <summary>The size that a <see cref="Row"/> gives to this child. Where none is preferred, it keeps its own.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }
}
