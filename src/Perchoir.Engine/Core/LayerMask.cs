/*
 * Packs a set into one int, where bit n stands for layer n.
 */
namespace Perchoir.Engine;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; shift counts wrap at 32, so layer 32 would set bit 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
