using Aquagenesis.Platform;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The wheel's panels that the tabs open and the shape sliders the body is wired to.</summary>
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
    Slider Width);
