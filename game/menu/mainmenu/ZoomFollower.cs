using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>A camera that draws a slice of the menu world over the main camera, keeping to its zoom.</summary>
public sealed class ZoomFollower : Component
{
    public Camera? own;

    public override void LateUpdate()
    {
        var main = Camera.main;
        if (own.Exists() && main.Exists() && main != own) own.orthographicSize = main.orthographicSize;
    }
}
