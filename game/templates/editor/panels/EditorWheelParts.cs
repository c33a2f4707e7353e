using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The wheel's panels that the tabs open and the sliders the controls are wired to: the body's shape sliders on
/// "Param", and the chosen part's size and roll in the group "Sliders" on "Param2".
/// </summary>
public sealed record EditorWheelParts(
    RectTransform Wheel,
    GameObject Parts,
    GameObject Colors,
    GameObject Body,
    GameObject[] Pages,
    GameObject BodyArc,
    GameObject PartArc,
    GameObject Param,
    Slider Length,
    Slider Width,
    GameObject PartParam,
    GameObject PartSliders,
    Slider Size,
    Slider Roll);
