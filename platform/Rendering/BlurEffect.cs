using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// Blurs everything its camera draws: the picture is drawn first and then smoothed into the camera's target
/// (the pause menu's still). Without a drawing device nothing happens.
/// </summary>
public sealed class BlurEffect : Component
{
    /// <summary>Passes of the blur; each pass widens it.</summary>
    public int iterations = 3;

    /// <summary>Distance between samples, in pixels of the target.</summary>
    public float spread = 1.5f;
}
