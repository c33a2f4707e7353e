using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>What the tab buttons do to panels and highlights: park a panel out of view, open one, mark a tab.</summary>
public static class TabMoves
{
    /// <summary>Where a closed panel waits, out of view.</summary>
    public static readonly Vector3 Parked = new(993f, 38f, 0f);

    /// <summary>Where an unused highlight waits.</summary>
    public static readonly Vector3 Away = new(9990f, 9990f, 0f);

    /// <summary>The turn of a panel opened by a top tab or a colour or parameter sub tab.</summary>
    public const float Turned = -90f;

    /// <summary>Size of a sub tab's highlight against its tab.</summary>
    public const float SubMarkScale = 1.11f;

    public static void Park(GameObject? panel)
    {
        if (panel.Exists()) panel.transform.localPosition = Parked;
    }

    /// <summary>Opens <paramref name="panel"/> at its parent's centre, turned by <paramref name="angle"/> degrees.</summary>
    public static void Open(GameObject panel, float angle)
    {
        panel.transform.localPosition = Vector3.Zero;
        panel.transform.localEulerAngles = new Vector3(0f, 0f, angle);
    }

    /// <summary>Hangs a tab's highlight on <paramref name="tab"/>, of the tab's size: tabs differ in width.</summary>
    public static void MarkTab(GameObject? highlight, Transform tab, float scale = 1f)
    {
        if (highlight.Exists() && highlight.GetComponent<RectTransform>() is { } mark && tab.gameObject.GetComponent<RectTransform>() is { } rect)
            mark.sizeDelta = rect.sizeDelta;
        Mark(highlight, tab, scale);
    }

    /// <summary>Hangs a highlight on <paramref name="tab"/>, at its centre.</summary>
    public static void Mark(GameObject? highlight, Transform tab, float scale = 1f)
    {
        if (!highlight.Exists()) return;
        var t = highlight.transform;
        t.SetParent(tab, false);
        t.localPosition = Vector3.Zero;
        t.localEulerAngles = Vector3.Zero;
        t.localScale = new Vector3(scale);
        // Behind the tab's caption: the highlight is drawn first among the tab's children.
        t.SetSiblingIndex(0);
    }

    /// <summary>Switches every panel of <paramref name="panels"/> off and <paramref name="open"/> on.</summary>
    public static void Only(GameObject?[] panels, GameObject open)
    {
        for (var i = 0; i < panels.Length; i++)
            if (panels[i].Exists()) panels[i]!.SetActive(false);
        open.SetActive(true);
    }

    /// <summary>The object of that name, looked up once into <paramref name="slot"/>.</summary>
    public static GameObject? Find(ref GameObject? slot, string name)
    {
        if (!slot.Exists()) slot = GameObject.Find(name);
        return slot;
    }
}
