using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;

namespace Aquagenesis.Universe;

/// <summary>
/// The saves panel's toggle; publishes the corner rectangles of the screen's panels, above which taps and drags
/// are ignored.
/// </summary>
public sealed class ShowSave : Component
{
    public const float Delay = 0.1f;
    public const float PanelDrop = 350f;
    public static readonly Vector3 Away = new(9999f, 9999f, 0f);

    public static RectTransform? col1R;
    public static RectTransform? col2R;
    public static RectTransform? col3R;

    public Text? t;
    public RectTransform? r;
    public bool b;

    public override void Awake()
    {
        b = false;
        col1R = GameObject.Find(UniverseNames.ObjectCol1)?.GetComponent<RectTransform>();
        col2R = GameObject.Find(UniverseNames.ObjectCol2)?.GetComponent<RectTransform>();
        col3R = GameObject.Find(UniverseNames.ObjectCol3)?.GetComponent<RectTransform>();
    }

    /// <summary>The button: the panel moves a moment later, so the press that opened it is not read as a tap below it.</summary>
    public void Butt() => Invoke(nameof(HideSave), Delay);

    public void HideSave()
    {
        var saves = GameObject.Find(UniverseNames.Saves);
        if (b)
        {
            if (saves is not null) saves.transform.position = Away;
            Caption(UniverseNames.ShowSaves);
            b = false;
            Drop(PanelDrop);
        }
        else
        {
            var pole = GameObject.Find(UniverseNames.SavesPole);
            if (saves is not null && pole is not null) saves.transform.position = pole.transform.position;
            Caption(UniverseNames.HideSaves);
            b = true;
            Drop(-PanelDrop);
        }
    }

    private void Caption(string key)
    {
        if (t is not null) t.text = WidgetKit.T(key);
    }

    private void Drop(float dy)
    {
        if (r is not null) r.localPosition += new Vector3(0f, dy, 0f);
    }

    public static void ResetState() => col1R = col2R = col3R = null;
}
