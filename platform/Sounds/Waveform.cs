namespace Aquagenesis.Platform.Sounds;

/// <summary>Shapes of the oscillators of <see cref="AudioSynth"/>.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
