using Aquagenesis.Platform.Core;
using Raylib_cs;

namespace Aquagenesis.Platform.Sounds;

/// <summary>
/// The sound device. The window host calls <see cref="Initialize"/> once the window is open and
/// <see cref="Shutdown"/> on quit. Without a device (or before <see cref="Initialize"/>, as in tests) every sound
/// call is a no-op that still keeps its playback state, so game code never needs to check.
/// </summary>
public static class Audio
{
    private static readonly List<AudioClip> Loaded = new();

    /// <summary>A device is open and sounds are heard.</summary>
    public static bool isAvailable { get; private set; }

    /// <summary>Counts device openings, so handles from a closed device are never used on a new one.</summary>
    internal static int session { get; private set; }

    /// <summary>Opens the default output device; when there is none, logs one warning and carries on silently.</summary>
    public static void Initialize()
    {
        if (isAvailable) return;
        try
        {
            AlsaQuiet.Install();
            // The drawing library's own warning about a missing device repeats the notice below.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            isAvailable = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            isAvailable = false;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (!isAvailable)
        {
            Debug.LogWarning("No sound device: the game runs without sound.");
            return;
        }
        session++;
        Raylib.SetMasterVolume(AudioListener.volume);
    }

    /// <summary>Frees every loaded sound and closes the device; clips load again after another <see cref="Initialize"/>.</summary>
    public static void Shutdown()
    {
        if (!isAvailable) return;
        foreach (var clip in Loaded) clip.Release();
        Loaded.Clear();
        Raylib.CloseAudioDevice();
        isAvailable = false;
    }

    internal static void Track(AudioClip clip) => Loaded.Add(clip);
}
