using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Raylib_cs;

namespace Aquagenesis.Platform.Sounds;

/// <summary>
/// Plays sounds from its object. <see cref="Play"/> runs <see cref="clip"/> from the start (over and over with
/// <see cref="loop"/>: a music source); <see cref="PlayOneShot"/> fires a clip that may overlap others and does
/// not count for <see cref="isPlaying"/>. Playback runs in real time, ignoring the time scale, and stops when the
/// component is disabled or its object deactivated. Without a sound device nothing is heard, but
/// <see cref="isPlaying"/> still follows the clip's length.
/// </summary>
public sealed class AudioSource : Component
{
    // The device cannot play at a pitch of 0 or below.
    private const float MinPitch = 0.01f;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _playing;
    private float _endsAt;
    private bool _looping;
    private Sound _voice;
    private bool _hasVoice;
    private int _voiceSession;
    private LoopStream? _stream;

    /// <summary>Plays <see cref="clip"/> whenever the source becomes enabled on an active object.</summary>
    public bool playOnAwake;

    /// <summary>Plays the clip round and round, without a gap, until stopped; read by <see cref="Play"/>.</summary>
    public bool loop;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the current play.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>Loudness in [0, 1] of this source's plays and one-shots.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            ApplyToVoice();
        }
    }

    /// <summary>Playback rate and pitch: 2 plays an octave higher in half the time.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            var remaining = _playing ? (_endsAt - Time.unscaledTime) * EffectivePitch : 0f;
            _pitch = value;
            if (_playing) _endsAt = Time.unscaledTime + remaining / EffectivePitch;
            ApplyToVoice();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyToVoice();
        }
    }

    /// <summary><see cref="clip"/> is playing (one-shots do not count).</summary>
    public bool isPlaying => _playing && (_looping || Time.unscaledTime < _endsAt);

    private bool VoiceLive => _hasVoice && Audio.isAvailable && Audio.session == _voiceSession;

    private float EffectivePitch => MathF.Max(MathF.Abs(_pitch), MinPitch);

    private float Loudness => _mute ? 0f : _volume;

    /// <summary>Plays <see cref="clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (_clip is null) return;
        _playing = true;
        _looping = loop;
        _endsAt = Time.unscaledTime + _clip.length / EffectivePitch;
        if (!Audio.isAvailable || _clip.samples == 0) return;
        if (_looping)
        {
            _stream = new LoopStream(_clip);
        }
        else
        {
            _hasVoice = _clip.TryGetVoice(out _voice);
            _voiceSession = Audio.session;
        }
        ApplyToVoice();
        if (VoiceLive) Raylib.PlaySound(_voice);
    }

    /// <summary>Ends the play of <see cref="clip"/>; one-shots play out.</summary>
    public void Stop()
    {
        if (VoiceLive && Raylib.IsSoundPlaying(_voice)) Raylib.StopSound(_voice);
        _hasVoice = false;
        _stream?.Close();
        _stream = null;
        _playing = false;
    }

    /// <summary>Plays <paramref name="oneShot"/> once at this source's volume × <paramref name="volumeScale"/>, over whatever plays.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(oneShot);
        if (!isActiveAndEnabled || Loudness <= 0f || !oneShot.TryGetVoice(out var voice)) return;
        Raylib.SetSoundVolume(voice, Loudness * Mathf.Clamp01(volumeScale));
        Raylib.SetSoundPitch(voice, EffectivePitch);
        Raylib.PlaySound(voice);
    }

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    public override void Update()
    {
        if (!_playing) return;
        if (_looping) _stream?.Pump();
        else if (Time.unscaledTime >= _endsAt) Stop();
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy() => Stop();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var from = (AudioSource)source;
        _clip = from._clip;
        _volume = from._volume;
        _pitch = from._pitch;
        _mute = from._mute;
    }

    private void ApplyToVoice()
    {
        _stream?.Apply(Loudness, EffectivePitch);
        if (!VoiceLive) return;
        Raylib.SetSoundVolume(_voice, Loudness);
        Raylib.SetSoundPitch(_voice, EffectivePitch);
    }
}
