/*
 * Checks rigid body motion against closed formulas: drag, forces, mass, inertia, gravity and how
 * body and transform stay in step. Frames and physics steps are both 0.02 s, so one harness step
 * is one physics step at normal time scale. Body creates the object under test; angles and angular
 * velocities are in degrees, while torque and inertia work in radians. Tests that need undisturbed
 * spin set angular drag to zero first.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class BodyTests : IDisposable
{
    private const float H = 0.02f;
    private readonly Harness _h = new(H);

    public void Dispose() => _h.Dispose();

    private static Rigidbody2D Body(string name = "body", float x = 0f, float y = 0f)
    {
        var go = new GameObject(name);
        // The Z of 5 has no part in the 2D motion; it is there so tests can see that writing the
        // pose back leaves it alone.
        go.transform.position = new Vector3(x, y, 5f);
        return go.AddComponent<Rigidbody2D>();
    }

    [Theory]
    [InlineData(0f, 0f, 3)]
    [InlineData(0.5f, 0f, 3)]
    [InlineData(4f, 0f, 5)]
    [InlineData(2f, 6f, 4)]
    public void DragDividesVelocityByOnePlusStepTimesDragEachStep(float drag, float force, int steps)
    {
        var rb = Body();
        rb.mass = 2f;
        rb.drag = drag;
        rb.velocity = new Vector2(10f, 0f);
        var expected = 10f;
        for (var i = 0; i < steps; i++)
        {
            // Added again on each pass because a force acts for one step and is then cleared.
            rb.AddForce(new Vector2(force, 0f));
            _h.Step();
            // The force comes first, then the division. With drag 2, force 6 and mass 2 the first
            // step gives (10 + 0.06) / 1.04 = 9.673.
            expected = (expected + H * force / 2f) / (1f + H * drag);
        }
        Assert.Equal(expected, rb.velocity.X, 4);
        Assert.Equal(0f, rb.velocity.Y, 6);
    }

    [Fact]
    public void AngularDragFollowsTheSameRuleInDegrees()
    {
        var rb = Body();
        rb.angularDrag = 2f;
        rb.angularVelocity = 90f;
        _h.Step(3);
        // Three divisions by 1.04 bring 90 down to about 80.01 degrees per second.
        Assert.Equal(90f / MathF.Pow(1f + H * 2f, 3), rb.angularVelocity, 3);
    }

    [Fact]
    public void ForceActsAtTheCentreOfMassSoAnOffCentreColliderGivesNoSpin()
    {
        var rb = Body();
        // The offset moves the centre of mass 2 units from the body's origin; a force applied at
        // the origin would start a spin.
        rb.gameObject.AddComponent(new CircleCollider2D { radius = 0.5f, offset = new Vector2(2f, 0f) });
        rb.angularDrag = 0f;
        for (var i = 0; i < 10; i++)
        {
            rb.AddForce(new Vector2(0f, 10f));
            _h.Step();
        }
        Assert.Equal(0f, rb.angularVelocity, 4);
        Assert.Equal(0f, rb.rotation, 4);
        // Ten steps of 0.02 s at force 10 on the default mass of 1 give a speed of 2.
        Assert.Equal(10 * H * 10f, rb.velocity.Y, 3);
    }

    [Fact]
    public void MassIsKeptWhenCollidersComeAndGoAndInertiaFollowsIt()
    {
        var rb = Body();
        rb.mass = 0.8f;
        var circle = rb.gameObject.AddComponent(new CircleCollider2D { radius = 1f });
        _h.Step();
        Assert.Equal(0.8f, rb.mass, 5);
        // A solid disc: half of m r^2.
        Assert.Equal(0.4f, rb.inertia, 4);

        var child = new GameObject("fin", rb.transform);
        // A collider on a child object counts towards the parent's body.
        child.AddComponent(new BoxCollider2D { size = new Vector2(2f, 2f) });
        _h.Step();
        Assert.Equal(0.8f, rb.mass, 5);

        EngineObject.Destroy(circle);
        // Two steps, because the circle is removed at the end of the first and the inertia has to
        // follow in the second.
        _h.Step(2);
        Assert.Equal(0.8f, rb.mass, 5);
        // A square of side 2: m (a^2 + b^2) / 12.
        Assert.Equal(0.8f * 8f / 12f, rb.inertia, 4);
    }

    [Fact]
    public void AutoMassComesFromSolidAreasOnly()
    {
        var rb = Body();
        rb.useAutoMass = true;
        rb.gameObject.AddComponent(new BoxCollider2D { size = new Vector2(2f, 3f) });
        rb.gameObject.AddComponent(new CircleCollider2D { radius = 5f, isTrigger = true });
        _h.Step();
        // The box gives 2 x 3 = 6 at density 1. The trigger circle, with an area of about 78.5,
        // would swamp that if it counted.
        Assert.Equal(6f, rb.mass, 4);
    }

    [Fact]
    public void TorqueTurnsByStepOverInertia()
    {
        var rb = Body();
        rb.mass = 2f;
        rb.angularDrag = 0f;
        rb.gameObject.AddComponent(new CircleCollider2D { radius = 1f });
        rb.AddTorque(3f);
        _h.Step();
        // A disc of mass 2 and radius 1 has inertia 1, so the step adds 0.02 x 3 = 0.06 radians
        // per second, about 3.44 degrees.
        Assert.Equal(H * 3f / 1f * Mathf.Rad2Deg, rb.angularVelocity, 3);
    }

    [Fact]
    public void PoseIsWrittenBackKeepingZAndGameMovesArePushedIn()
    {
        var rb = Body(x: 1f, y: 2f);
        rb.angularDrag = 0f;
        rb.velocity = new Vector2(1f, 0f);
        rb.angularVelocity = 90f;
        _h.StepSeconds(1f);
        Assert.Equal(new Vector3(2f, 2f, 5f), rb.transform.position, new Vector3Tolerance(1e-3f));
        Assert.Equal(90f, rb.transform.eulerAngles.Z, 1);

        // Moving the transform directly must override the body's own position before the next
        // step. The velocity is kept, so the body ends at -10 + 0.02 = -9.98.
        rb.transform.position = new Vector3(-10f, 0f, 5f);
        _h.Step();
        Assert.Equal(-10f + H, rb.position.X, 3);
        Assert.Equal(-10f + H, rb.transform.position.X, 3);
    }

    [Fact]
    public void SettingPositionAndRotationMovesBodyAndTransformAtOnce()
    {
        var rb = Body(x: 1f, y: 1f);
        rb.gameObject.AddComponent(new BoxCollider2D { size = new Vector2(4f, 0.2f) });
        rb.position = new Vector2(10f, 0f);
        rb.rotation = 90f;

        Assert.Equal(new Vector3(10f, 0f, 5f), rb.transform.position);
        Assert.Equal(90f, rb.transform.eulerAngles.Z, 3);
        // No step has run, so the query must already see the new pose. Upright, the box spans Y
        // from -2 to 2 and holds this point; the point below would be inside only if the box still
        // lay flat.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(10f, 1.9f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(11.9f, 0f)));
    }

    [Fact]
    public void GravityScalesPerBody()
    {
        Physics2D.gravity = new Vector2(0f, -10f);
        var falling = Body("falling");
        var floating = Body("floating");
        floating.gravityScale = 0f;
        _h.Step(5);
        // Five steps at -10 give -1. The floating body is compared exactly, since no gravity at
        // all may reach it.
        Assert.Equal(-10f * 5 * H, falling.velocity.Y, 3);
        Assert.Equal(0f, floating.velocity.Y);
    }

    [Fact]
    public void TimeScaleZeroStopsTheWorld()
    {
        var rb = Body();
        rb.velocity = new Vector2(3f, 0f);
        Time.timeScale = 0f;
        _h.Step(10);
        // With no scaled time no physics step runs, so the position is exactly zero; the velocity
        // is kept and moves the body 0.06 in the first step afterwards.
        Assert.Equal(0f, rb.transform.position.X);

        Time.timeScale = 1f;
        _h.Step();
        Assert.Equal(3f * H, rb.transform.position.X, 4);
    }

    [Fact]
    public void KinematicBodyKeepsItsVelocityAndIgnoresForces()
    {
        var rb = Body();
        rb.isKinematic = true;
        rb.velocity = new Vector2(1f, 0f);
        // On a dynamic body of mass 1 this force would add 2 to the speed in one step.
        rb.AddForce(new Vector2(100f, 0f));
        _h.Step(5);
        Assert.Equal(1f, rb.velocity.X, 5);
        Assert.Equal(5 * H, rb.position.X, 4);
    }

    [Fact]
    public void MovePositionArrivesInOneStepAndKeepsTheVelocity()
    {
        var rb = Body();
        rb.velocity = new Vector2(0f, 1f);
        rb.MovePosition(new Vector2(1f, 0.5f));
        _h.Step();
        Assert.Equal(1f, rb.position.X, 4);
        // Exactly the target: the velocity of 1 does not add its 0.02 to the move, yet is still
        // there afterwards.
        Assert.Equal(0.5f, rb.position.Y, 4);
        Assert.Equal(1f, rb.velocity.Y, 4);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
