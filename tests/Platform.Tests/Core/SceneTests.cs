/*
 * Checks that a scene load swaps the objects, spares those marked to be kept and leaves static
 * state alone. The constructor registers two scenes whose builders each create one named object,
 * so Find tells which scene was built.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class SceneTests : IDisposable
{
    private static int _survivor;
    private readonly Harness _h = new();

    public SceneTests()
    {
        SceneManager.Register(0, "menu", () => _ = new GameObject("MenuThing"));
        SceneManager.Register(1, "stage", () => _ = new GameObject("StageThing"));
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void LoadReplacesEveryObjectButKeptOnesAndStaticsSurvive()
    {
        _h.LoadScene(0);
        var kept = new GameObject("AdsManager");
        EngineObject.DontDestroyOnLoad(kept);
        var menuThing = GameObject.Find("MenuThing");
        _survivor = 5;

        SceneManager.LoadScene(1);
        // SceneManager.LoadScene only asks for the load; the old scene stays active until the next
        // frame.
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        _h.Step();

        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.False(menuThing.Exists());
        Assert.True(kept.Exists());
        Assert.NotNull(GameObject.Find("StageThing"));
        Assert.Equal(5, _survivor);
    }

    [Fact]
    public void LoadingAnUnknownSceneKeepsTheCurrentOne()
    {
        _h.LoadScene(0);
        var lines = new List<string>();
        // Swapped after the first load, so the single line counted below belongs to the failed
        // one.
        Debug.Sink = lines.Add;
        try
        {
            // No scene is registered under 7: the load logs one line and the objects already there
            // stay.
            _h.LoadScene(7);
        }
        finally
        {
            Debug.Sink = line => Console.Error.WriteLine(line);
        }
        Assert.NotNull(GameObject.Find("MenuThing"));
        Assert.Single(lines);
    }
}
