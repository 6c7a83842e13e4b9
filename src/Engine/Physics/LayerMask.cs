namespace Cafe.Engine.Physics;

/// <summary>A set of the 32 object layers (0 to 31), one bit each; queries and cameras only see objects on layers in their mask.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask Everything = new(uint.MaxValue);
    public static readonly LayerMask Nothing = new(0u);

    public static LayerMask Of(int layer)
    {
        ValidateLayer(layer);
        return new LayerMask(1u << layer);
    }

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            ValidateLayer(layer);
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>False for a layer outside 0 to 31, which no mask can hold.</summary>
    public bool Contains(int layer) => layer is >= 0 and < LayerCount && (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => this | Of(layer);

    public LayerMask Without(int layer) => new(Bits & ~Of(layer).Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static void ValidateLayer(int layer)
    {
        if (layer is < 0 or >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"A layer is a number from 0 to {LayerCount - 1}.");
        }
    }
}
