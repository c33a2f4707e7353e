using Aquagenesis.Platform.Core;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>Loads a scene from the menu; a scene the game does not hold yet is logged and the menu stays.</summary>
public static class MenuRoute
{
    /// <summary>True when the scene load was asked for.</summary>
    public static bool Load(int scene)
    {
        if (SceneManager.HasScene(scene))
        {
            SceneManager.LoadScene(scene);
            return true;
        }
        Debug.LogWarning("Scene " + scene + " is not in the game yet; the menu stays.");
        return false;
    }
}
