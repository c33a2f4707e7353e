namespace Aquagenesis.Platform.Core;

/// <summary>
/// The device's local date and time, for the few questions asked in calendar terms (a birth date).
/// Tests pin it with <see cref="Set"/>; game time is <see cref="Time"/>.
/// </summary>
public static class LocalClock
{
    private static DateTime? _fixed;

    public static DateTime Now => _fixed ?? DateTime.Now;

    /// <summary>Pins the clock to <paramref name="now"/>, or lets it follow the device again with null.</summary>
    public static void Set(DateTime? now) => _fixed = now;

    internal static void ResetState() => _fixed = null;
}
