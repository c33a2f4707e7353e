using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering;

/// <summary>Turns its object to face a camera each frame (after every other update), as sprites in 3D and labels need.</summary>
[RunOrder(10000)]
public sealed class Billboard : Component
{
    /// <summary>The camera to face; the main camera when unset.</summary>
    public Camera? targetCamera;

    public override void LateUpdate()
    {
        var cam = targetCamera.Exists() ? targetCamera : Camera.main;
        if (cam is null) return;
        // Parallel to the view plane, so rows of billboards line up instead of fanning out.
        transform.rotation = cam.transform.rotation;
    }
}
