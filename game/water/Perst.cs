using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water;

/// <summary>The two buttons of the prestige offer, the only ways out of its stopped time.</summary>
public sealed class Perst : Component
{
    private const int UniverseScene = 1;

    /// <summary>Declines: the panel hides and time runs again.</summary>
    public void Skip()
    {
        gameObject.SetActive(false);
        Time.timeScale = 1f;
    }

    /// <summary>Accepts: off to the universe to start the harder game, with time running.</summary>
    public void Go()
    {
        SceneManager.LoadScene(UniverseScene);
        Time.timeScale = 1f;
    }
}
