using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Editor;

/// <summary>A held part follows the pointer across the screen at its own depth, keeping where it was grabbed.</summary>
public static class PartDrag
{
    /// <summary>How fast the part closes on the pointer, per second: at a tenth of a second or more it arrives in one frame.</summary>
    public const float FollowRate = 10f;

    /// <summary>The pointer's screen offset from the part at the press.</summary>
    public static Vector3 GrabOffset(Camera cam, Vector2 pointerPosition, Vector3 partWorld)
        => new Vector3(pointerPosition, 0f) - cam.WorldToScreenPoint(partWorld);

    /// <summary>The part's next world position, moved towards the pointer without changing its depth.</summary>
    public static Vector3 Follow(Camera cam, Vector3 partWorld, Vector2 pointerPosition, Vector3 grabOffset, float deltaTime)
    {
        var screen = cam.WorldToScreenPoint(partWorld);
        screen.X = pointerPosition.X - grabOffset.X;
        screen.Y = pointerPosition.Y - grabOffset.Y;
        var target = cam.ScreenToWorldPoint(screen) with { Z = partWorld.Z };
        return Vector3.Lerp(partWorld, target, Math.Clamp(deltaTime * FollowRate, 0f, 1f));
    }
}
