/*
 * Keeps one 32-bit mask per layer, where a set bit b in row a means the two collide; Set writes
 * both rows to keep them symmetric, and collider links compare Version with the value they last
 * applied to know when to reread MaskOf.
 */
namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>Which of the 32 layers collide with which; symmetric, everything collides by default.</summary>
internal sealed class CollisionMatrix2D
{
    internal const int LayerCount = 32;
    private readonly uint[] _rows = new uint[LayerCount];

    internal CollisionMatrix2D() => Reset();

    /// <summary>Bumped on every change so colliders can refresh their filters.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// The index wraps instead of throwing, so layer 33 reads row 1.
    /// </summary>
    internal uint MaskOf(int layer) => _rows[layer & (LayerCount - 1)];

    internal void Set(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
        else
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        Version++;
    }

    internal bool Ignores(int a, int b)
    {
        Check(a);
        Check(b);
        return (_rows[a] & (1u << b)) == 0;
    }

    internal void Reset()
    {
        Array.Fill(_rows, uint.MaxValue);
        Version++;
    }

    private static void Check(int layer)
    {
        // The unsigned cast turns negatives into huge values, so one comparison rejects both ends.
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
