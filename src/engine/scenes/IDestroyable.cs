namespace Skarnholt.Engine;

/// <summary>Something in a scene that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
