using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// Where the properties panel's sell and upgrade buttons stand, in the panel's button frame. A button out of use
/// is moved far off the screen rather than switched off, so its bindings stay as they are.
/// </summary>
public static class PanelSpots
{
    public static readonly Vector3 UpgradeShown = new(-65f, -170f, 0f);
    public static readonly Vector3 UpgradeHidden = new(-6005f, -170f, 0f);
    public static readonly Vector3 DeleteShown = new(65f, -170f, 0f);
    public static readonly Vector3 DeleteAway = new(9000f, -75f, 0f);
    public static readonly Vector3 UpgradeAway = new(5000f, -75f, 0f);

    public static void Move(GameObject? element, Vector3 local)
    {
        if (element.Exists()) element.transform.localPosition = local;
    }
}
