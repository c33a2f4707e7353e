namespace Aquagenesis.Platform.Preferences;

/// <summary>
/// One stored value. Ints and floats share <see cref="Number"/> (a float as its bit pattern, so it round-trips
/// exactly); a struct so that setting a counter every physics step does not allocate.
/// </summary>
internal readonly record struct PrefEntry(PrefKind Kind, int Number, string? Text)
{
    public static PrefEntry OfInt(int value) => new(PrefKind.Int, value, null);

    public static PrefEntry OfFloat(float value) => new(PrefKind.Float, BitConverter.SingleToInt32Bits(value), null);

    /// <summary>A stored value that fits none of the types: every typed read gives its default.</summary>
    public static PrefEntry Unreadable => new(PrefKind.Unreadable, 0, null);

    public static PrefEntry OfString(string value) => new(PrefKind.String, 0, value);

    public float FloatValue => BitConverter.Int32BitsToSingle(Number);
}
