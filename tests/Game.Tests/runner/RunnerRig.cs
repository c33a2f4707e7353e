using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Runner;

namespace Aquagenesis.Tests.Runner;

/// <summary>A runner creature "Monstr" with one part collider, and an obstacle with both triggers, for calling contacts directly.</summary>
internal sealed class RunnerRig : IDisposable
{
    public const int PartLayer = 14;

    public RunnerRig()
    {
        Harness = new Harness(0.02f);
        var root = new GameObject(CreatureNames.Monstr);
        Body = root.AddComponent(new Rigidbody2D { gravityScale = 0f });
        RootCollider = root.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 1f) });
        var part = new GameObject("Part", root.transform) { layer = PartLayer };
        PartCollider = part.AddComponent(new CircleCollider2D { radius = 0.3f, isTrigger = true });
        Player = root.AddComponent(new Specifications { maxHp = 1f, hp = 1f });
        // The vital state's set-up needs a whole stage; the runner only reads its health.
        Player.enabled = false;
        var obstacle = new GameObject("Obstacle");
        Obstacle = obstacle.AddComponent<Pregrada>();
        Core = obstacle.AddComponent<Pregrada2>();
        MoveRunner.rig = Body;
    }

    public Harness Harness { get; }
    public Rigidbody2D Body { get; }
    public Collider2D RootCollider { get; }
    public Collider2D PartCollider { get; }
    public Specifications Player { get; }
    public Pregrada Obstacle { get; }
    public Pregrada2 Core { get; }

    public void Dispose() => Harness.Dispose();
}
