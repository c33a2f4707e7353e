using System.Collections;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Water;

namespace Aquagenesis.Menu;

/// <summary>
/// The background music: one player per process that survives scene loads, starting at a random clip and
/// moving to the next once the current one has ended (checked every 15 s).
/// </summary>
public sealed class FonMusic : Component
{
    public const float CheckEvery = 15f;

    public static bool play;

    public List<AudioClip> clips = new();
    public AudioSource? source;
    public int index;

    public override void Start()
    {
        source ??= GetComponent<AudioSource>();
        if (play)
        {
            Destroy(gameObject);
        }
        else
        {
            DontDestroyOnLoad(gameObject);
            StartCoroutine(Playlist());
        }
        play = true;
        if (source.Exists()) source.volume = Prefs.GetFloat(ProgressKeys.SoundLevel, Settings.DefaultSound);
    }

    private IEnumerator Playlist()
    {
        if (clips.Count == 0 || !source.Exists()) yield break;
        index = Platform.Mathematics.Random.Range(0, clips.Count);
        PlayCurrent();
        while (true)
        {
            yield return new WaitForSeconds(CheckEvery);
            if (source.isPlaying) continue;
            index = (index + 1) % clips.Count;
            PlayCurrent();
        }
    }

    private void PlayCurrent()
    {
        source!.clip = clips[index];
        source.Play();
    }

    public static void ResetState() => play = false;
}
