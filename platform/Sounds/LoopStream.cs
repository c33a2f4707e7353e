using Raylib_cs;

namespace Aquagenesis.Platform.Sounds;

/// <summary>A device stream fed with a clip's samples round and round, so a loop has no gap at its seam.</summary>
internal sealed class LoopStream
{
    // Frames per refill: two of these are queued, about a third of a second at the default rate.
    private const int ChunkFrames = 4096;

    private readonly float[] _samples;
    private readonly float[] _chunk = new float[ChunkFrames];
    private readonly AudioStream _stream;
    private readonly int _session;
    private int _position;

    internal LoopStream(AudioClip clip)
    {
        _samples = clip.Data;
        _session = Audio.session;
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        _stream = Raylib.LoadAudioStream((uint)clip.frequency, 32, 1);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        Pump();
        Raylib.PlayAudioStream(_stream);
    }

    private bool Live => Audio.isAvailable && Audio.session == _session;

    /// <summary>Refills the buffers the device has played; called once a frame.</summary>
    internal void Pump()
    {
        if (!Live) return;
        while (Raylib.IsAudioStreamProcessed(_stream)) Fill();
    }

    internal void Apply(float volume, float pitch)
    {
        if (!Live) return;
        Raylib.SetAudioStreamVolume(_stream, volume);
        Raylib.SetAudioStreamPitch(_stream, pitch);
    }

    internal void Close()
    {
        if (!Live) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
    }

    private unsafe void Fill()
    {
        for (var i = 0; i < ChunkFrames; i++)
        {
            _chunk[i] = _samples[_position];
            if (++_position == _samples.Length) _position = 0;
        }
        fixed (float* data = _chunk) Raylib.UpdateAudioStream(_stream, data, ChunkFrames);
    }
}
