using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>One widget to draw: where its rectangle lands on the target, its colour, and the target's height for Raylib's y-down pixels.</summary>
internal readonly struct UiDrawItem(ScreenQuad quad, Rect rect, Color color, float targetHeight)
{
    internal readonly ScreenQuad quad = quad;
    internal readonly Rect rect = rect;
    internal readonly Color color = color;
    internal readonly float targetHeight = targetHeight;
}
