/*
 * Checks the playback state of AudioSource and the static Audio and AudioListener settings. Source
 * puts a speaker with a one-second clip into the scene, and the harness advances in frames of 0.25
 * seconds, so the clip lasts four frames at normal pitch. Whether a source is playing follows from
 * time passed rather than from a device, which lets the tests check it without sound.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Sounds;

/// <summary>No sound device is opened here: every call must be silent and safe, with playback state kept.</summary>
public sealed class AudioSourceTests : IDisposable
{
    private readonly Harness _harness = new(0.25f);
    /// <summary>
    /// Shared by the tests, which is fine as they just play it: 8000 samples at 8000 per second,
    /// exactly one second.
    /// </summary>
    private static readonly AudioClip Second = AudioClip.Create("beep", AudioSynth.Tone(440f, 1f, sampleRate: 8000), 8000);

    public void Dispose() => _harness.Dispose();

    private static AudioSource Source(bool loop = false)
        => new GameObject("Speaker").AddComponent(new AudioSource { clip = Second, loop = loop });

    [Fact]
    public void EveryCallIsSafeWithoutADevice()
    {
        var source = Source();
        AudioListener.volume = 0.5f;
        source.volume = 0.3f;
        source.pitch = 1.5f;
        source.mute = true;
        source.Play();
        source.PlayOneShot(Second, 0.5f);
        source.Stop();
        _harness.Step();
        // Shutdown runs here without an Initialize before it and must accept that.
        Audio.Shutdown();

        Assert.False(Audio.isAvailable);
        Assert.Equal(0.5f, AudioListener.volume);
    }

    [Fact]
    public void InitializeAndShutdownNeverThrow()
    {
        var sink = Debug.Sink;
        Debug.Sink = _ => { };
        // Keeps the one-shot below inaudible should Initialize find a device on this machine.
        AudioListener.volume = 0f;
        try
        {
            Audio.Initialize();
            Source().PlayOneShot(Second);
        }
        finally
        {
            // Runs even if a call above throws, so neither an open device nor the muted log sink
            // is carried into other tests.
            Audio.Shutdown();
            Debug.Sink = sink;
        }

        Assert.False(Audio.isAvailable);
    }

    // Real time: a time scale of 0 does not pause sound.
    [Theory]
    [InlineData(1f, 1f, 3, true)]
    [InlineData(1f, 1f, 4, false)]
    [InlineData(2f, 1f, 2, false)]
    [InlineData(1f, 0f, 3, true)]
    [InlineData(1f, 0f, 4, false)]
    public void PlayLastsTheClipLengthOverPitch(float pitch, float timeScale, int frames, bool playing)
    {
        var source = Source();
        source.pitch = pitch;
        Time.timeScale = timeScale;
        source.Play();

        // At pitch 1 the clip has 0.25 seconds left after 3 frames and ends on the 4th. Pitch 2
        // halves it to 0.5 seconds, or 2 frames.
        _harness.Step(frames);

        Assert.Equal(playing, source.isPlaying);
    }

    [Fact]
    public void LoopingSourcePlaysUntilStopped()
    {
        var music = Source(loop: true);
        music.Play();
        // Twenty frames are 5 seconds, five times the clip length, so a source that did not loop
        // would have ended.
        _harness.Step(20);
        Assert.True(music.isPlaying);

        music.Stop();

        Assert.False(music.isPlaying);
    }

    [Fact]
    public void DeactivationStopsAndPlayOnAwakeStartsAgain()
    {
        var source = Source(loop: true);
        // Set once the object is already awake, so it takes effect on reactivation, which must
        // start the sound without a call to Play or a frame.
        source.playOnAwake = true;
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);

        source.gameObject.SetActive(true);

        Assert.True(source.isPlaying);
    }

    [Fact]
    public void CloneCopiesSettingsButNotThePlay()
    {
        var source = Source();
        source.volume = 0.25f;
        source.Play();

        var copy = EngineObject.Instantiate(source.gameObject).GetComponent<AudioSource>()!;

        // The clip is shared by reference; the volume is carried over as a value, and the running
        // playback is left behind.
        Assert.Same(Second, copy.clip);
        Assert.Equal(0.25f, copy.volume);
        Assert.False(copy.isPlaying);
    }

    [Fact]
    public void VolumeIsClamped()
    {
        var source = Source();
        source.volume = 2f;
        AudioListener.volume = -1f;

        Assert.Equal(1f, source.volume);
        Assert.Equal(0f, AudioListener.volume);
    }
}
