using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Sounds;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The background music object "Music" and its tracks: slow underwater chord pads, each chord a soft
/// swell of a few sine voices, synthesised once per process.
/// </summary>
public static class MusicTemplate
{
    private const float ChordSeconds = 4f;
    private const float Swell = 1.4f;
    private const float VoiceLoudness = 0.09f;

    // Each track is a progression of chords, the voices' frequencies in hertz.
    private static readonly float[][][] Tracks =
    [
        [[220f, 261.63f, 329.63f], [174.61f, 220f, 261.63f], [196f, 246.94f, 293.66f], [164.81f, 207.65f, 246.94f]],
        [[146.83f, 220f, 293.66f], [130.81f, 196f, 261.63f], [116.54f, 174.61f, 233.08f], [130.81f, 196f, 246.94f]],
        [[196f, 246.94f, 392f], [164.81f, 246.94f, 329.63f], [174.61f, 220f, 349.23f], [146.83f, 220f, 293.66f]],
    ];

    [BuiltOnce]
    private static List<AudioClip>? _clips;

    /// <summary>The music player; it keeps itself across scene loads, and a later one removes itself.</summary>
    public static FonMusic Create()
    {
        var go = new GameObject(MenuNames.Music);
        var source = go.AddComponent(new AudioSource { loop = false });
        return go.AddComponent(new FonMusic { clips = [.. Clips()], source = source });
    }

    private static List<AudioClip> Clips()
    {
        if (_clips is not null) return _clips;
        _clips = new List<AudioClip>();
        for (var t = 0; t < Tracks.Length; t++)
        {
            var chords = new float[Tracks[t].Length][];
            for (var c = 0; c < chords.Length; c++) chords[c] = Chord(Tracks[t][c]);
            _clips.Add(AudioClip.Create("Ocean" + t, AudioSynth.Concat(chords), AudioSynth.DefaultSampleRate));
        }
        return _clips;
    }

    private static float[] Chord(float[] voices)
    {
        var layers = new float[voices.Length][];
        for (var v = 0; v < voices.Length; v++)
            layers[v] = AudioSynth.Envelope(AudioSynth.Tone(voices[v], ChordSeconds, Waveform.Sine, VoiceLoudness), Swell, Swell);
        return AudioSynth.Mix(layers);
    }
}
