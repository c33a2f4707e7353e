using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

/// <summary>
/// A creature in water without drag or gravity with one stroke part "Jet" whose forward axis points up. The
/// part's state and the creature's state only give their values; their own upkeep stays off.
/// </summary>
internal sealed class StrokeFixture : IDisposable
{
    internal readonly Harness harness = new(0.02f);
    internal readonly GameObject creature;
    internal readonly Rigidbody2D body;
    internal readonly Specifications vitals;
    internal readonly Peredvig0 per;
    internal readonly uskoritel jet;

    internal StrokeFixture(string name = "Bot", int level = 1, bool clip = false, bool player = false, bool dressed = false, bool bot = false, bool net = false)
    {
        Settings.JoyContrl = true;
        creature = new GameObject(name);
        body = creature.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = 0f, angularDrag = 0f });
        creature.AddComponent(new CircleCollider2D { radius = 0.5f });
        vitals = creature.AddComponent(new Specifications { hp = 10f, level = level, isMonstr = player, multiplayer = net });
        vitals.enabled = false;
        if (player) creature.AddComponent<Move>();
        if (bot) creature.AddComponent<BotMove>();
        if (net) creature.AddComponent<MoveNet>();
        per = creature.AddComponent<Peredvig0>();

        var part = new GameObject("Jet", creature.transform);
        part.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
        _ = new GameObject("Model", part.transform);
        var state = part.AddComponent(new ChangeMaterial { velichina = [3f], updateVel = [0.5f], level = 3, two = true });
        state.enabled = false;
        jet = dressed
            ? StrokePartTemplate.Dress(part, 2f)
            : part.AddComponent(new uskoritel { f0 = 2f, an = clip ? StrokeClips.Add(part, "Model") : null });
        harness.Step();
    }

    /// <summary>Speed the pushes gave: each is one physics step of force f × scale 1 / 0.8 on the body.</summary>
    internal float Pushes => body.velocity.Y / (jet.f / 0.8f / body.mass * 0.02f);

    public void Dispose() => harness.Dispose();
}
