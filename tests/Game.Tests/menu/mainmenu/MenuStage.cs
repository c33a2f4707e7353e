using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>
/// The menu scene with a player's hand on the mouse: taps and drags on bubbles by their names, and a stub
/// universe so its route has somewhere to go.
/// </summary>
internal sealed class MenuStage : IDisposable
{
    public const float Frame = 0.02f;
    public const int UniverseStub = 1;
    private readonly Action<string> _previousSink = Debug.Sink;

    public MenuStage(bool firstRun = false)
    {
        Harness = new Harness(Frame);
        Debug.Sink = Log.Add;
        SceneList.RegisterAll();
        SceneManager.Register(UniverseStub, "universe", static () => _ = new GameObject("UniverseStub"));
        if (!firstRun)
        {
            Prefs.SetString("language", "ru");
            Prefs.SetString("NewVersion", Application.version);
            Prefs.SetInt("AgePlayer.y", 1990);
        }
    }

    public Harness Harness { get; }
    public List<string> Log { get; } = new();

    public void Open()
    {
        Harness.LoadScene(0);
        Harness.Step(2);
    }

    public static MainMenu Menu => Camera.main!.GetComponent<MainMenu>()!;

    public static MainMenuObject Bubble(string name) => GameObject.Find(name)!.GetComponent<MainMenuObject>()!;

    public static SpriteRenderer Sprite(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    /// <summary>Presses on the bubble's centre and lets go <paramref name="drag"/> world units to its right.</summary>
    public void Tap(string name, float drag = 0f)
    {
        var at = GameObject.Find(name)!.transform.position;
        Press(at);
        Release(at + new Vector3(drag, 0f, 0f));
    }

    public void Press(Vector3 world)
    {
        Input.SimulateMousePosition(Screen(world));
        Input.SimulateMouseButton(0, true);
        Harness.Step();
    }

    public void Release(Vector3 world)
    {
        Input.SimulateMousePosition(Screen(world));
        Input.SimulateMouseButton(0, false);
        Harness.Step();
    }

    /// <summary>Taps and waits until the zoom it started is over.</summary>
    public void TapAndSettle(string name)
    {
        Tap(name);
        Harness.StepSeconds(2.5f);
    }

    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Dispose()
    {
        Input.SimulateMouseButton(0, false);
        Debug.Sink = _previousSink;
        Harness.Dispose();
    }
}
