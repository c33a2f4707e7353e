using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Layout;

/// <summary>Shrinks the canvas on its object on screens narrower than 1.7:1, in proportion to how much narrower.</summary>
public sealed class MyScaleCanvas : Component
{
    public const float WideRatio = 1.7f;

    public static float scaleCanvas = 1f;

    public override void OnEnable() => scaleCanvas = GetCanvasScale(Screen.width, Screen.height);

    public override void Start()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas.Exists()) canvas.scaleFactor *= scaleCanvas;
    }

    public static float GetCanvasScale(float w, float h)
    {
        var ratio = w / h;
        return ratio < WideRatio ? ratio / WideRatio : 1f;
    }

    public static void ResetState() => scaleCanvas = 1f;
}
