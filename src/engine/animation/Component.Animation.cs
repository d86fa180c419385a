namespace Skarnholt.Engine;

public abstract partial class Component
{
    /// <summary>After the frame's updates and routines have had their say, and before the late updates.</summary>
    internal virtual void Animate() { }
}
