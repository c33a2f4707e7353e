using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities;

/// <summary>
/// A part's looping clip held still at speed 0 and let run at any other speed: the clip state and its player
/// are switched together, and only when the paused state changes.
/// </summary>
public static class ClipPause
{
    /// <summary>Switches the clip for <paramref name="speed"/> and returns whether it is paused now.</summary>
    public static bool Follow(float speed, bool paused, AnimationState? clip, Animation? player)
    {
        var pause = speed == 0f;
        if (pause == paused) return paused;
        if (clip is not null) clip.enabled = !pause;
        if (player.Exists()) player.enabled = !pause;
        return pause;
    }
}
