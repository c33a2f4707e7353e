/*
 * Checks the generated sample arrays: tones, sweeps, noise, envelopes, mixing and joining, and how
 * AudioClip stores them. Sounds are made at 8000 samples per second, so expected lengths and
 * positions are seconds times 8000. Square waves serve where a sample's size matters, since their
 * absolute value equals the amplitude throughout.
 */
using Aquagenesis.Platform.Sounds;

namespace Aquagenesis.Tests.Platform.Sounds;

public sealed class AudioSynthTests
{
    private const int Rate = 8000;

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void ToneHasTheSampleCountAndReachesItsAmplitude(Waveform waveform)
    {
        var tone = AudioSynth.Tone(100f, 0.5f, waveform, 0.25f, Rate);

        Assert.Equal(4000, tone.Length);
        var peak = 0f;
        foreach (var s in tone) peak = MathF.Max(peak, MathF.Abs(s));
        // The lower bound leaves room for waveforms whose samples do not land exactly on the peak.
        Assert.InRange(peak, 0.24f, 0.25f);
    }

    [Fact]
    public void SweepChangesPitchAlongTheSound()
    {
        var sweep = AudioSynth.Sweep(50f, 400f, 1f, Waveform.Sine, 0.5f, Rate);

        // Both windows span 1000 samples, an eighth of a second. Pitch rises eightfold from end to
        // end but already moves within each window, so the test asks for just over four times the
        // crossings.
        Assert.True(ZeroCrossings(sweep, 7000, 8000) > 4 * ZeroCrossings(sweep, 0, 1000));
    }

    [Fact]
    public void NoiseStaysInRangeAndRepeatsPerSeed()
    {
        var a = AudioSynth.Noise(0.25f, 0.5f, 7, Rate);
        var b = AudioSynth.Noise(0.25f, 0.5f, 7, Rate);
        var c = AudioSynth.Noise(0.25f, 0.5f, 8, Rate);

        Assert.Equal(2000, a.Length);
        Assert.All(a, s => Assert.InRange(s, -0.5f, 0.5f));
        // The same seed 7 must give the same samples; seed 8 must not.
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void EnvelopeFadesBothEndsAndLeavesTheMiddle()
    {
        var shaped = AudioSynth.Envelope(AudioSynth.Tone(100f, 1f, Waveform.Square, 1f, Rate), 0.1f, 0.2f, Rate);

        Assert.Equal(0f, shaped[0]);
        Assert.Equal(0f, shaped[^1]);
        // The fade-in of 0.1 seconds covers 800 samples, so sample 400 is at half strength.
        Assert.Equal(0.5f, MathF.Abs(shaped[400]), 3);
        Assert.Equal(1f, MathF.Abs(shaped[4000]));
        // The fade-out covers 1600 samples, and this one lies 800 before the last, again at half
        // strength.
        Assert.Equal(0.5f, MathF.Abs(shaped[^801]), 2);
    }

    [Fact]
    public void MixAndConcatKeepLengthsAndClampLoudLayers()
    {
        var loud = AudioSynth.Tone(100f, 0.5f, Waveform.Square, 0.75f, Rate);
        var quiet = AudioSynth.Tone(100f, 0.25f, Waveform.Square, 0.75f, Rate);

        var mixed = AudioSynth.Mix(loud, quiet);

        Assert.Equal(4000, mixed.Length);
        Assert.Equal(1f, mixed[0]);
        // The quiet layer ends at sample 2000, so 3000 holds the loud one alone. At sample 0 the
        // two add up to 1.5 and are clamped to 1.
        Assert.Equal(0.75f, MathF.Abs(mixed[3000]));
        Assert.Equal(6000, AudioSynth.Concat(loud, quiet).Length);
    }

    [Fact]
    public void ClipClampsItsSamplesAndKnowsItsLength()
    {
        var clip = AudioClip.Create("zap", [0f, 2f, -3f, 0.5f], 4);
        var data = new float[4];

        Assert.True(clip.GetData(data, 0));
        Assert.Equal([0f, 1f, -1f, 0.5f], data);
        Assert.Equal(1f, clip.length);
        // Four values from offset 1 would run past the clip's four samples, so the read is
        // refused.
        Assert.False(clip.GetData(data, 1));
    }

    /// <summary>
    /// Counts sign changes between neighbours from index from up to but not including to. Zero
    /// counts as positive, so falling from a positive value to exactly 0 is no crossing.
    /// </summary>
    private static int ZeroCrossings(float[] samples, int from, int to)
    {
        var n = 0;
        for (var i = from + 1; i < to; i++)
            if ((samples[i - 1] < 0f) != (samples[i] < 0f)) n++;
        return n;
    }
}
