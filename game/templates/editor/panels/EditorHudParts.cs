using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The widgets of the editor screen that the scene's components are wired to.</summary>
public sealed record EditorHudParts(
    Text Dnk,
    Text Level,
    RamVelichina Experience,
    RamVelichina Health,
    Slider Length,
    Slider Width,
    Button Finish,
    GameObject Warning,
    Button Confirm,
    Button Back,
    Image Black,
    Transform Canvas);
