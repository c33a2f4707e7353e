namespace Aquagenesis.Editor.Colors;

/// <summary>Where a picked colour goes, by the picker's first mode flag that is set.</summary>
public enum ColorTarget
{
    LandBody,
    EditorBody,
    EditorPart,
    LandPart,
}
