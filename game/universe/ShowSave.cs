using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Universe;

/// <summary>The saves panel's toggle; publishes the corner rectangles of the panel, above which taps and drags are ignored.</summary>
public sealed class ShowSave : Component
{
    public static RectTransform? col1R;
    public static RectTransform? col2R;
    public static RectTransform? col3R;

    public bool b;

    public override void Awake()
    {
        b = false;
        col1R = GameObject.Find(UniverseNames.ObjectCol1)?.GetComponent<RectTransform>();
        col2R = GameObject.Find(UniverseNames.ObjectCol2)?.GetComponent<RectTransform>();
        col3R = GameObject.Find(UniverseNames.ObjectCol3)?.GetComponent<RectTransform>();
    }

    public static void ResetState() => col1R = col2R = col3R = null;
}
