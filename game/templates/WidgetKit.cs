using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates;

/// <summary>What every screen's widget kit builds on: anchored rectangles and the language's texts.</summary>
public static class WidgetKit
{
    /// <summary>A text of the language's "texts" group by its Russian source.</summary>
    public static string T(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);

    /// <summary>A rectangle pinned at <paramref name="anchor"/> of its parent (0..1), offset in reference units.</summary>
    public static GameObject Rect(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.AddComponent(new RectTransform { anchorMin = anchor, anchorMax = anchor, pivot = anchor, sizeDelta = size, anchoredPosition = offset });
        return go;
    }
}
