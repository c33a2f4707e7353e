using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>The pointer as a control sees it: screen positions (pixels, y up), movement and wheel this frame.</summary>
internal sealed class PointerEventData
{
    internal Vector2 position;
    internal Vector2 delta;
    internal Vector2 pressPosition;
    internal Vector2 scrollDelta;

    /// <summary>The camera of the canvas under the press, null for an overlay.</summary>
    internal Camera? pressCamera;
}
