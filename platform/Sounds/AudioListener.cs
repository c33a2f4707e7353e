using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Raylib_cs;

namespace Aquagenesis.Platform.Sounds;

/// <summary>The ears of the scene, usually on the main camera; <see cref="volume"/> is the master volume of every sound.</summary>
public sealed class AudioListener : Component
{
    private static float _volume = 1f;

    internal static void Install()
    {
        if (!Runtime.StaticResetters.Contains(ResetVolume)) Runtime.StaticResetters.Add(ResetVolume);
    }

    private static void ResetVolume() => volume = 1f;

    /// <summary>Master volume in [0, 1]; kept while there is no device and applied when one opens.</summary>
    public static float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            if (Audio.isAvailable) Raylib.SetMasterVolume(_volume);
        }
    }
}
