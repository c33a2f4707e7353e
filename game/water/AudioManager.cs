/*
 * Each public method passes its own clip to Play, which sends it to the shared audioSource as a
 * one-shot.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Sounds;

namespace Aquagenesis.Water;

/// <summary>A creature's one-shot sounds: eating, poison, discharge, arrow and a heavy hit.</summary>
public sealed class AudioManager : Component
{
    public AudioSource? audioSource;
    public AudioClip? eda;
    public AudioClip? yad;
    public AudioClip? razr;
    public AudioClip? strela;
    public AudioClip? damage;

    public void PlayEda() => Play(eda);
    public void PlayYad() => Play(yad);
    public void PlayRazr() => Play(razr);
    public void PlayStrela() => Play(strela);
    public void PlayDamage() => Play(damage);

    private void Play(AudioClip? clip)
    {
        // An unassigned clip or a missing source turns the call into a no-op, so callers need not
        // check first.
        if (audioSource.Exists() && clip is not null) audioSource.PlayOneShot(clip);
    }
}
