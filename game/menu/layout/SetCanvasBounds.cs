using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Layout;

/// <summary>
/// Keeps its panel inside the screen's safe area, and scales the listed items by the share of the height
/// left to it. The scale is taken from each item's base scale, so a later change never compounds it.
/// </summary>
public sealed class SetCanvasBounds : Component
{
    public BoundsType typeBouns;
    public List<RectTransform?> scale = new();
    public RectTransform? Panel;
    public Rect LastSafeArea;

    private readonly List<float> _baseScales = new();

    public override void Awake()
    {
        Panel = GetComponent<RectTransform>();
        foreach (var item in scale) _baseScales.Add(item.Exists() ? item.localScale.X : 1f);
        Refresh();
    }

    public override void Update() => Refresh();

    private void Refresh()
    {
        var area = Screen.safeArea;
        if (area != LastSafeArea) ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        if (!Panel.Exists()) return;
        var min = new Vector2(area.x / Screen.width, area.y / Screen.height);
        var max = new Vector2((area.x + area.width) / Screen.width, (area.y + area.height) / Screen.height);
        if (typeBouns == BoundsType.VerticallyOnly) (min.X, max.X) = (0f, 1f);
        if (typeBouns == BoundsType.HorizontalOnly) (min.Y, max.Y) = (0f, 1f);
        Panel.anchorMin = min;
        Panel.anchorMax = max;
        var share = max.Y - min.Y;
        for (var i = 0; i < scale.Count; i++)
        {
            var item = scale[i];
            if (!item.Exists()) continue;
            var baseScale = i < _baseScales.Count ? _baseScales[i] : item.localScale.X;
            item.localScale = new Vector3(baseScale * share);
        }
    }
}
