using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>What a widget inherits from above it while the tree is walked: camera, group fade and input, clipping box.</summary>
internal readonly struct UiNode(Camera? camera, float alpha, bool blocksRaycasts, Rect? clip)
{
    internal readonly Camera? camera = camera;
    internal readonly float alpha = alpha;
    internal readonly bool blocksRaycasts = blocksRaycasts;

    /// <summary>Screen box (y up) the widget is limited to, or null.</summary>
    internal readonly Rect? clip = clip;

    internal UiNode With(CanvasGroup g) => new(camera, alpha * g.alpha, blocksRaycasts && g.blocksRaycasts, clip);

    internal UiNode ClippedTo(Rect box)
    {
        if (clip is not { } c) return new UiNode(camera, alpha, blocksRaycasts, box);
        var xMin = MathF.Max(c.xMin, box.xMin);
        var yMin = MathF.Max(c.yMin, box.yMin);
        var xMax = MathF.Min(c.xMax, box.xMax);
        var yMax = MathF.Min(c.yMax, box.yMax);
        return new UiNode(camera, alpha, blocksRaycasts, new Rect(xMin, yMin, MathF.Max(0f, xMax - xMin), MathF.Max(0f, yMax - yMin)));
    }
}
