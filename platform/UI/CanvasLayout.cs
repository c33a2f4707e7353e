using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>Places the root canvases for the current screen and lays out every widget rectangle below them, top down.</summary>
internal static class CanvasLayout
{
    internal static void Refresh()
    {
        Canvas.MarkOrderDirty();
        var canvases = Canvas.Ordered;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isRootCanvas) continue;
            canvas.Place();
            LayOut(canvas.transform);
        }
    }

    private static void LayOut(Transform t)
    {
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            child.gameObject.GetComponent<RectTransform>()?.Apply();
            LayOut(child);
        }
    }
}
