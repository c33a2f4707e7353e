namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>A set of layers as a bit mask: bit n stands for layer n. Converts to and from a plain int.</summary>
public struct LayerMask
{
    /// <summary>The bits: bit n set means layer n is in the set.</summary>
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask holding exactly the given layers (0 to 31).</summary>
    public static int GetMask(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers run from 0 to 31.");
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>True when <paramref name="layer"/> is in the set.</summary>
    public readonly bool Contains(int layer) => (uint)layer <= 31 && (value & (1 << layer)) != 0;
}
