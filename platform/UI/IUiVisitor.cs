using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>What a walk over a canvas does at each widget, each 3D renderer under a widget, and each change of clipping.</summary>
internal interface IUiVisitor
{
    void VisitGraphic(Graphic graphic, in UiNode node);
    void VisitRenderer(Renderer renderer, in UiNode node);
    void Clip(Rect? box);
}
