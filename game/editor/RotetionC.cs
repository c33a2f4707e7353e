using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor;

/// <summary>
/// A dial that turns an editor panel as the pointer is dragged around it. A turn starts on a press below the
/// reference point <see cref="tr"/> on the side <see cref="cy"/> names, and ends on release.
/// </summary>
public sealed class RotetionC : Component
{
    /// <summary>The element turned; the tab buttons set it.</summary>
    public RectTransform? rod;

    /// <summary>Reference point of the press area.</summary>
    public RectTransform? tr;

    /// <summary>Above 0: the press area lies right of <see cref="tr"/>; otherwise left of it.</summary>
    public float cy;

    public bool dvig;
    public Vector3 rot0;
    public Vector3 mouseRot0;
    public Vector3 rotM;

    public override void Start()
    {
        if (rod.Exists()) rot0 = rod.localEulerAngles;
    }

    public override void Update()
    {
        var mouse = Mouse();
        if (Input.GetMouseButtonDown(0))
        {
            if (InPressArea(mouse)) ButtOn();
            else dvig = false;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            dvig = false;
        }
        else if (dvig && rod.Exists())
        {
            rotM.Z = DialAngle.Of(mouse, Screen(rod)) - mouseRot0.Z;
            rod.localEulerAngles = new Vector3(rot0.X, rot0.Y, rot0.Z + rotM.Z);
        }
    }

    public void ButtOn()
    {
        dvig = true;
        if (!rod.Exists()) return;
        rot0 = rod.localEulerAngles;
        mouseRot0.Z = DialAngle.Of(Mouse(), Screen(rod));
    }

    public void ButtOff() => dvig = false;

    private bool InPressArea(Vector2 mouse)
    {
        if (!tr.Exists()) return false;
        var t = Screen(tr);
        return mouse.Y < t.Y && (cy > 0f ? mouse.X > t.X : mouse.X < t.X);
    }

    private static Vector2 Mouse() => new(Input.mousePosition.X, Input.mousePosition.Y);

    // A widget of an overlay canvas stands at its screen pixels; one of a camera canvas is seen through its camera.
    private static Vector2 Screen(RectTransform element)
    {
        var canvas = element.GetComponentInParent<Canvas>();
        var cam = canvas is { renderMode: RenderMode.ScreenSpaceCamera } ? canvas.worldCamera : null;
        var p = cam.Exists() ? cam.WorldToScreenPoint(element.position) : element.position;
        return new Vector2(p.X, p.Y);
    }
}
