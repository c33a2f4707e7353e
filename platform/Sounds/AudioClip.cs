using Aquagenesis.Platform.Mathematics;
using Raylib_cs;

namespace Aquagenesis.Platform.Sounds;

/// <summary>
/// A mono sound made in code from samples in [-1, 1] (see <see cref="AudioSynth"/>). It becomes a device sound
/// the first time it plays on an open device, with a few voices so that one-shots of it may overlap.
/// </summary>
public sealed class AudioClip
{
    // Overlapping plays of one clip beyond this reuse the voice started longest ago.
    private const int MaxVoices = 8;

    private readonly float[] _data;
    private readonly List<Sound> _voices = new();
    private int _nextSteal;
    private int _session;

    private AudioClip(string name, float[] data, int frequency)
    {
        this.name = name;
        _data = data;
        this.frequency = frequency;
    }

    public string name { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>Number of samples.</summary>
    public int samples => _data.Length;

    public int channels => 1;

    /// <summary>Seconds at normal pitch.</summary>
    public float length => (float)_data.Length / frequency;

    internal float[] Data => _data;

    /// <summary>A clip of a copy of <paramref name="data"/>, clamped to [-1, 1].</summary>
    public static AudioClip Create(string name, float[] data, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        var copy = new float[data.Length];
        for (var i = 0; i < data.Length; i++) copy[i] = Mathf.Clamp(data[i], -1f, 1f);
        return new AudioClip(name, copy, frequency);
    }

    /// <summary>Copies samples from <paramref name="offsetSamples"/> on into <paramref name="target"/>; false when out of range.</summary>
    public bool GetData(float[] target, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (offsetSamples < 0 || offsetSamples + target.Length > _data.Length) return false;
        Array.Copy(_data, offsetSamples, target, 0, target.Length);
        return true;
    }

    /// <summary>A voice of this clip that is free, or the one started longest ago; false without a device.</summary>
    internal bool TryGetVoice(out Sound voice)
    {
        voice = default;
        if (!Audio.isAvailable || _data.Length == 0) return false;
        if (_session != Audio.session) _voices.Clear();
        if (_voices.Count == 0) Load();
        foreach (var v in _voices)
        {
            if (Raylib.IsSoundPlaying(v)) continue;
            voice = v;
            return true;
        }
        if (_voices.Count < MaxVoices)
        {
            voice = Raylib.LoadSoundAlias(_voices[0]);
            _voices.Add(voice);
            return true;
        }
        voice = _voices[_nextSteal++ % _voices.Count];
        return true;
    }

    internal void Release()
    {
        for (var i = _voices.Count - 1; i > 0; i--) Raylib.UnloadSoundAlias(_voices[i]);
        if (_voices.Count > 0) Raylib.UnloadSound(_voices[0]);
        _voices.Clear();
    }

    private unsafe void Load()
    {
        fixed (float* data = _data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)_data.Length,
                SampleRate = (uint)frequency,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            _voices.Add(Raylib.LoadSoundFromWave(wave));
        }
        _session = Audio.session;
        Audio.Track(this);
    }
}
