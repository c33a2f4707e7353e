using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Pause;

/// <summary>Leaves the water stage for another scene; a scene the game does not hold yet is reported and the stage stays.</summary>
internal static class StageExit
{
    public static void Load(int scene)
    {
        if (SceneManager.HasScene(scene)) SceneManager.LoadScene(scene);
        else Debug.LogWarning("Scene " + scene + " is not in the game yet.");
    }
}
