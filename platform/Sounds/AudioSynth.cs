using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Sounds;

/// <summary>
/// Makes sample arrays for <see cref="AudioClip.Create"/>: tones, pitch sweeps and noise, shaped by an envelope,
/// layered and joined. Noise comes from its own seeded stream, so a clip sounds the same on every run.
/// </summary>
public static class AudioSynth
{
    /// <summary>Samples per second of the game's synthesised sounds: plenty for effects, small in memory.</summary>
    public const int DefaultSampleRate = 22050;

    /// <summary>A steady tone.</summary>
    public static float[] Tone(float frequency, float seconds, Waveform waveform = Waveform.Sine, float amplitude = 0.5f, int sampleRate = DefaultSampleRate)
        => Sweep(frequency, frequency, seconds, waveform, amplitude, sampleRate);

    /// <summary>A tone gliding from one pitch to another (a chirp: rising for a bubble, falling for a hit).</summary>
    public static float[] Sweep(float fromFrequency, float toFrequency, float seconds, Waveform waveform = Waveform.Sine, float amplitude = 0.5f, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var u = samples.Length > 1 ? (float)i / (samples.Length - 1) : 0f;
            samples[i] = amplitude * Wave(waveform, (float)phase);
            phase += (fromFrequency + (toFrequency - fromFrequency) * u) / sampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>White noise in [-amplitude, amplitude], the same for the same seed.</summary>
    public static float[] Noise(float seconds, float amplitude = 0.5f, int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        var state = (uint)seed | 1u;
        for (var i = 0; i < samples.Length; i++)
        {
            // xorshift32: cheap, and a fixed sequence per seed.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = amplitude * (state / (float)uint.MaxValue * 2f - 1f);
        }
        return samples;
    }

    /// <summary>Fades the samples in over <paramref name="attack"/> seconds and out over the last <paramref name="release"/> seconds, in place.</summary>
    public static float[] Envelope(float[] samples, float attack, float release, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var attackCount = SampleCount(attack, sampleRate);
        var releaseCount = SampleCount(release, sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var gain = 1f;
            if (i < attackCount) gain = (float)i / attackCount;
            var fromEnd = samples.Length - 1 - i;
            if (fromEnd < releaseCount) gain = MathF.Min(gain, (float)fromEnd / releaseCount);
            samples[i] *= gain;
        }
        return samples;
    }

    /// <summary>The layers added together, as long as the longest, clamped to [-1, 1].</summary>
    public static float[] Mix(params float[][] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var length = 0;
        foreach (var layer in layers) length = Math.Max(length, layer.Length);
        var mixed = new float[length];
        foreach (var layer in layers)
            for (var i = 0; i < layer.Length; i++) mixed[i] += layer[i];
        for (var i = 0; i < length; i++) mixed[i] = Mathf.Clamp(mixed[i], -1f, 1f);
        return mixed;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var length = 0;
        foreach (var part in parts) length += part.Length;
        var joined = new float[length];
        var at = 0;
        foreach (var part in parts)
        {
            part.CopyTo(joined, at);
            at += part.Length;
        }
        return joined;
    }

    private static int SampleCount(float seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return Math.Max(0, (int)MathF.Round(seconds * sampleRate));
    }

    private static float Wave(Waveform waveform, float phase) => waveform switch
    {
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };
}
