namespace Aquagenesis.Platform.Preferences;

/// <summary>Which of the three value types a key holds; the numbers are stored in the file, so they stay fixed.</summary>
internal enum PrefKind
{
    Int = 0,
    Float = 1,
    String = 2,

    /// <summary>Held in memory only, for a stored row that fits no kind; never written back.</summary>
    Unreadable = -1,
}
