using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Npc;
using Aquagenesis.Platform;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

/// <summary>The few objects of a water stage the player's vital state looks up, built on slot 6.</summary>
internal sealed class StageFixture
{
    public const int Slot = 6;

    public StageFixture(float templateHp = 1f)
    {
        Prefs.SetInt("Planet", Slot);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 6f;
        Camera = camera;
        Water = new GameObject("Water");
        new GameObject(WaterNames.Canvas).AddComponent(new Settings { waterObj = Water });
        new GameObject(WaterNames.Resp).AddComponent<GenerationMobs>().enabled = false;
        var monstr = new GameObject(WaterNames.Monstr);
        monstr.transform.localScale = new Vector3(0.8f);
        Move = monstr.AddComponent(new Move { camk0 = 1f, maxSpeedPow = 2f, maxSpeedPow0 = 2f, maxSpeed0 = 0.5f });
        Player = monstr.AddComponent(new Specifications { maxHp = templateHp });
    }

    public Camera Camera { get; }
    public GameObject Water { get; }
    public Move Move { get; }
    public Specifications Player { get; }
}
