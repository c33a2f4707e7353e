namespace Aquagenesis.Editor.Startup;

/// <summary>What pressing finish does.</summary>
public enum FinishVerdict
{
    /// <summary>Still loading or already finishing: nothing.</summary>
    Ignore,

    /// <summary>A red or unbought part is selected; nothing is saved.</summary>
    SelectPart,

    /// <summary>No mouth: the warning panel asks.</summary>
    WarnNoMouth,

    Save,
}
