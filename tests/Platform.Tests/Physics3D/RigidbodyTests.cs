/*
 * Checks how a Rigidbody moves its object during fixed steps: force, drag, spin, kinematic bodies
 * and coming to rest against a mesh. PartFacingWall sets up the contact tests, with a Pusher that
 * keeps driving the part toward the wall, so a part at rest is held there against a continuing
 * force. The free-body tests step the harness and compare with hand-worked values. The last test
 * checks which settings a copy takes from its template.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Physics3D;

public sealed class RigidbodyTests : IDisposable
{
    private const float StepLength = 0.02f;
    private readonly Harness _h = new(StepLength);

    public void Dispose() => _h.Dispose();

    // A large body wall facing the part at z = 5; the part's unit box starts 4.5 short of it.
    private static (GameObject part, Rigidbody body) PartFacingWall(float partZ = 0f)
    {
        var wall = new GameObject("Monstr");
        wall.transform.position = new Vector3(0f, 0f, 5f);
        // Scaling the quad of side 2 by 5 makes a wall 10 wide and 10 high at z = 5.
        wall.transform.localScale = new Vector3(5f, 5f, 1f);
        wall.AddComponent(new MeshCollider { sharedMesh = TestMeshes.Quad() });

        var part = new GameObject("part");
        part.transform.position = new Vector3(0f, 0f, partZ);
        part.AddComponent<BoxCollider>();
        var body = part.AddComponent(new Rigidbody { drag = 5f });
        part.AddComponent<Pusher>();
        return (part, body);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 25f)]
    public void PushedPartComesToRestAgainstTheBody(float frameTime)
    {
        // One frame time is shorter than the 0.02 s physics step and the other is twice as long,
        // so the result must not depend on how steps fall into frames.
        _h.FrameTime = frameTime;
        var (part, body) = PartFacingWall();

        _h.StepSeconds(5f);

        var z = part.transform.position.Z;
        // The part's front face is 0.5 ahead of its centre, so contact is at 4.5. It may stop up
        // to 0.005 short but must not go past.
        Assert.InRange(z, 4.495f, 4.5f);
        Assert.Equal(Vector3.Zero, body.velocity);
        _h.StepSeconds(1f);
        // Compared without tolerance: under another second of pushing the part must not creep at
        // all.
        Assert.Equal(z, part.transform.position.Z);
    }

    [Fact]
    public void PartAlreadyInContactStaysPut()
    {
        // At 4.7 the box spans 4.2 to 5.2 and already crosses the wall. It must be neither pushed
        // out nor driven further in.
        var (part, body) = PartFacingWall(4.7f);
        _h.Step(10);
        Assert.Equal(4.7f, part.transform.position.Z);
        Assert.Equal(Vector3.Zero, body.velocity);
    }

    [Fact]
    public void TriggerBoxDoesNotRest()
    {
        var (part, _) = PartFacingWall(4f);
        // Changed before the first step, so the box is a trigger for the whole run, and the push
        // that would leave a solid part at 4.5 carries it past the wall.
        part.GetComponent<BoxCollider>()!.isTrigger = true;
        _h.StepSeconds(1f);
        Assert.True(part.transform.position.Z > 5f);
    }

    [Fact]
    public void DragSlowsAndForceLastsOneStep()
    {
        var go = new GameObject("free");
        var body = go.AddComponent(new Rigidbody { drag = 5f, velocity = new Vector3(10f, 0f, 0f) });
        _h.Step();
        // v = 10 / (1 + 0.02 · 5)
        Assert.Equal(10f / 1.1f, body.velocity.X, 1e-4f);
        // The position advances with the velocity already slowed by drag: 9.0909 · 0.02 = 0.1818,
        // where the starting velocity would give 0.2.
        Assert.Equal(10f / 1.1f * StepLength, go.transform.position.X, 1e-5f);

        body.velocity = Vector3.Zero;
        body.drag = 0f;
        body.mass = 2f;
        body.AddForce(new Vector3(0f, 100f, 0f));
        // The first step adds 100 / 2 · 0.02 = 1 to the velocity. If the force lasted into the
        // second step the result would be 2.
        _h.Step(2);
        Assert.Equal(100f / 2f * StepLength, body.velocity.Y, 1e-4f);
    }

    [Fact]
    public void KinematicBodyIgnoresForceAndVelocity()
    {
        var go = new GameObject("held");
        var body = go.AddComponent(new Rigidbody { isKinematic = true, velocity = Vector3.One });
        body.AddForce(Vector3.One * 100f);
        _h.Step(5);
        Assert.Equal(Vector3.Zero, go.transform.position);
    }

    [Fact]
    public void AngularVelocityTurnsTheObject()
    {
        var go = new GameObject("spinner");
        // A quarter turn per second for one second swings forward from +z to +x.
        go.AddComponent(new Rigidbody { angularDrag = 0f, angularVelocity = new Vector3(0f, MathF.PI / 2f, 0f) });
        _h.StepSeconds(1f);
        var forward = go.transform.forward;
        Assert.Equal(1f, forward.X, 1e-3f);
    }

    [Fact]
    public void InstantiateCopiesBodyAndColliderSettings()
    {
        var mesh = TestMeshes.Quad();
        var template = GameObject.CreateTemplate("part");
        template.AddComponent(new BoxCollider { center = new Vector3(0f, 0f, 1f), size = new Vector3(2f, 3f, 4f), isTrigger = true });
        template.AddComponent(new SphereCollider { center = Vector3.UnitY, radius = 0.25f });
        template.AddComponent(new MeshCollider { sharedMesh = mesh });
        template.AddComponent(new Rigidbody { drag = 5f, angularDrag = 1f, mass = 3f, isKinematic = true, velocity = Vector3.One });
        template.transform.position = new Vector3(0f, 0f, 10f);
        // The template has colliders on the ray's path but must stay invisible to queries; the
        // same ray hits once the copy exists.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));

        var copy = EngineObject.Instantiate(template);

        var box = copy.GetComponent<BoxCollider>()!;
        Assert.Equal((new Vector3(0f, 0f, 1f), new Vector3(2f, 3f, 4f), true), (box.center, box.size, box.isTrigger));
        var sphere = copy.GetComponent<SphereCollider>()!;
        Assert.Equal((Vector3.UnitY, 0.25f), (sphere.center, sphere.radius));
        Assert.Same(mesh, copy.GetComponent<MeshCollider>()!.sharedMesh);
        var body = copy.GetComponent<Rigidbody>()!;
        // The velocity is the one value here that is not carried over: the template has (1, 1, 1)
        // and the copy starts at rest.
        Assert.Equal((5f, 1f, 3f, true, Vector3.Zero), (body.drag, body.angularDrag, body.mass, body.isKinematic, body.velocity));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The box's near face is at 10 + 1 - 2 = 9, in front of the quad at 10. The sphere sits at
        // y = 1 with radius 0.25, clear of the ray.
        Assert.Same(box, hit.collider);
    }

    private sealed class Pusher : Component
    {
        private Rigidbody? _body;

        public override void Start() => _body = GetComponent<Rigidbody>();

        /// <summary>
        /// A force lasts one step, so it is added again in each to keep the push going.
        /// </summary>
        public override void FixedUpdate() => _body?.AddForce(transform.forward * 10f);
    }
}
