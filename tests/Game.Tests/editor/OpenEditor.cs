using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor;

/// <summary>The editor scene loaded headless on a planet slot, with saved data arranged before it opens.</summary>
internal static class OpenEditor
{
    public static Harness On(int slot = 0, Action? arrange = null)
    {
        var harness = new Harness();
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", slot);
        // The tutorial was passed before, so it does not cover the screen.
        Prefs.SetInt("training0", 1);
        arrange?.Invoke();
        harness.LoadScene(EditorSceneBuilder.Index);
        return harness;
    }
}
