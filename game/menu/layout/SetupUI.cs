using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Menu.Layout;

/// <summary>
/// Layout mode: the movable controls and their handles come up, the rest of the interface goes, the pause
/// is off; either way out puts everything back. The controls stay where the player put them for the scene.
/// </summary>
public sealed class SetupUI : Component
{
    public List<RectTransform?> tempButtons = new();
    public List<RectTransform?> UIElements = new();
    public List<RectTransform?> UIElementsOff = new();
    public RectTransform? Deustv;
    public List<RectTransform?> Deustv0 = new();
    public List<bool> posDeustv0 = new();
    public Vector3 pos0;
    public Vector3 pos;
    public Pause? pause;

    private Transform? Grandparent => Deustv.Exists() ? Deustv.transform.parent?.parent : null;

    public void SetupActive()
    {
        AdsManager.HideBunner();
        if (pause.Exists()) pause.enabled = false;
        UIButtonControll.enTouch = false;
        Show(tempButtons, true);
        var lift = Grandparent;
        if (lift.Exists())
        {
            pos0 = lift.position;
            pos = new Vector3(pos0.X, 0f, pos0.Z);
            lift.position = pos;
            lift.gameObject.SetActive(true);
        }
        if (Deustv.Exists()) Deustv.gameObject.SetActive(true);
        for (var i = 0; i < Deustv0.Count; i++)
        {
            var item = Deustv0[i];
            // A cleared flag stays cleared: the item then stays hidden on every later way out.
            if (i < posDeustv0.Count && posDeustv0[i]) posDeustv0[i] = item.Exists() && item.gameObject.activeInHierarchy;
            if (item.Exists()) item.gameObject.SetActive(true);
        }
        Show(UIElements, true);
        Show(UIElementsOff, false);
    }

    public void Save() => Leave();

    public void DontSave() => Leave();

    private void Leave()
    {
        if (pause.Exists()) pause.enabled = true;
        Show(tempButtons, false);
        Show(UIElements, false);
        Show(UIElementsOff, true);
        var lift = Grandparent;
        if (lift.Exists())
        {
            lift.position = pos0;
            lift.gameObject.SetActive(false);
        }
        if (Deustv.Exists()) Deustv.gameObject.SetActive(false);
        for (var i = 0; i < Deustv0.Count; i++)
        {
            var item = Deustv0[i];
            if (item.Exists()) item.gameObject.SetActive(i < posDeustv0.Count && posDeustv0[i]);
        }
    }

    private static void Show(List<RectTransform?> items, bool shown)
    {
        foreach (var item in items)
            if (item.Exists()) item.gameObject.SetActive(shown);
    }
}
