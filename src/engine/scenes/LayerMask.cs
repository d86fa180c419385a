/*
 * Packs layers into the bits of an int, so a membership test is one AND.
 */
namespace Skarnholt.Engine;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // Layers 0 and 3 give 1 | 8 = 9; 32 would wrap to bit 0.
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
