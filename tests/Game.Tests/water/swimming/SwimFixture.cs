using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

/// <summary>
/// The player's creature "Monstr" facing up at the origin, with its swimming and a level-1 state, in water
/// without gravity, steered by a command of full strength 60 set directly.
/// </summary>
internal sealed class SwimFixture : IDisposable
{
    internal const float FullStrength = 60f;
    private const float WaterDrag = 1f;

    internal readonly Harness harness;
    internal readonly Move move;
    internal readonly Rigidbody2D body;
    internal readonly Specifications vitals;

    internal SwimFixture(bool joystick, float frameTime = 0.02f, float maxSpeedDob = 0f, int level = 1)
    {
        harness = new Harness(frameTime);
        Settings.JoyContrl = joystick;
        var view = new GameObject("Main Camera") { tag = "MainCamera" };
        view.AddComponent(new Camera { orthographic = true, orthographicSize = 5f });
        var creature = new GameObject("Monstr");
        body = creature.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = WaterDrag, angularDrag = WaterDrag });
        creature.AddComponent(new CircleCollider2D { radius = 0.5f });
        // Only its health and level are read here; its own upkeep stays off.
        vitals = creature.AddComponent(new Specifications { hp = 10f, level = level, enabled = false });
        move = creature.AddComponent(new Move { maxSpeedDob = maxSpeedDob });
        Joy.r0 = FullStrength;
        harness.Step();
    }

    /// <summary>Holds the stick (or a far mark) towards <paramref name="degrees"/> (0 = right, 90 = up).</summary>
    internal void Steer(float degrees, float share = 1f)
    {
        if (!Joy.down)
        {
            Input.SimulateMouseButton(0, true);
            harness.Step();
        }
        Joy.down = true;
        Joy.peredv = true;
        Joy.r = FullStrength * share;
        Joy.cos = MathF.Cos(degrees * MathF.PI / 180f);
        Joy.sin = MathF.Sin(degrees * MathF.PI / 180f);
        if (Joy.cos == 0f) Joy.cos = 0.001f;
    }

    internal Vector2 Position => body.position;

    public void Dispose() => harness.Dispose();
}
