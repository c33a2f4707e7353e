/*
 * Covers how a collider finds its body, the nearest Rigidbody2D above it in the hierarchy or none,
 * and how scale, offset and direction shape it. The tests build small hierarchies, step the
 * Harness where motion or a deferred destroy is needed, and then probe points with Physics2D
 * queries. Probe points are chosen so that only the expected collider can answer.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using static Aquagenesis.Tests.Platform.Dynamics2D.Scene2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class CompoundTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public CompoundTests() => ContactLog.Lines.Clear();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void ChildCollidersJoinTheNearestAncestorsBodyAndMoveWithIt()
    {
        var root = new GameObject("creature");
        var rb = root.AddComponent<Rigidbody2D>();
        var bone = new GameObject("bone", root.transform);
        // The bone between has no body, so the search goes on up to the creature. Mouth spans x
        // 1.5 to 2.5 and jaw 2 to 3, so the two overlap.
        var mouth = Circle("mouth", 2f, 0f, trigger: true, body: false, parent: bone.transform);
        var jaw = Circle("jaw", 2.5f, 0f, trigger: false, body: false, parent: bone.transform);

        Assert.Same(rb, mouth.attachedRigidbody);
        rb.velocity = new Vector2(0f, 5f);
        _h.Step(10);

        // Colliders of one body overlap but never report each other.
        Assert.Empty(ContactLog.Lines);
        // Ten steps of 0.02 s at 5 units per second lift the body, and the mouth with it, by 1.
        Assert.Equal(1f, mouth.transform.position.Y, 3);
        // The probe reaches x = 1.9, short of jaw's edge at 2, so only mouth can answer. The probe
        // at 2.9 is likewise beyond mouth's edge at 2.5.
        Assert.Same(mouth, Physics2D.OverlapCircle(new Vector2(1.8f, 1f), 0.1f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.8f, 0f), 0.1f));
        Assert.Same(jaw, Physics2D.OverlapCircle(new Vector2(2.9f, 1f), 0.1f));
    }

    [Fact]
    public void AColliderWithoutABodyAboveIsStaticAndFollowsItsTransform()
    {
        var rock = Circle("rock", 0f, 0f, trigger: false, body: false);
        Assert.Null(rock.attachedRigidbody);
        _h.Step(5);
        Assert.Equal(Vector3.Zero, rock.transform.position);

        // No step follows the move, so the queries have to use the transform as it is now.
        rock.transform.position = new Vector3(4f, 0f, 0f);
        Assert.Same(rock, Physics2D.OverlapCircle(new Vector2(4f, 0f), 0.1f));
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 0.1f));
    }

    [Fact]
    public void ReparentingMovesTheColliderToTheNewBody()
    {
        var a = new GameObject("a").AddComponent<Rigidbody2D>();
        var b = new GameObject("b").AddComponent<Rigidbody2D>();
        b.transform.position = new Vector3(10f, 0f, 0f);
        var part = Circle("part", 0f, 0f, trigger: false, body: false, parent: a.transform);
        // Passing false keeps the local position, which is zero, so the part jumps to b at x = 10
        // instead of staying at the origin.
        part.transform.SetParent(b.transform, false);

        b.velocity = new Vector2(0f, 1f);
        _h.Step();

        Assert.Same(b, part.attachedRigidbody);
        Assert.Same(part, Physics2D.OverlapCircle(new Vector2(10f, 0.02f), 0.1f));
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 0.1f));
    }

    [Fact]
    public void RemovingTheBodyLeavesItsCollidersStatic()
    {
        var rb = new GameObject("grass").AddComponent<Rigidbody2D>();
        var blade = Circle("blade", 0f, 0f, trigger: true, body: false, parent: rb.transform);
        // Only the component is destroyed, so the object and its child live on. The step lets the
        // deferred destroy happen.
        EngineObject.Destroy(rb);
        _h.Step();

        Assert.Null(blade.attachedRigidbody);
        blade.transform.position = new Vector3(3f, 0f, 0f);
        Assert.Same(blade, Physics2D.OverlapCircle(new Vector2(3f, 0f), 0.1f));
    }

    /// <summary>
    /// The reach is 0.5 times the larger absolute scale: a scale of (1, -3) gives 1.5. The offset
    /// keeps the sign, so with sx = -2 the centre lies at x = -2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(-2f, 1f, 1f)]
    [InlineData(1f, -3f, 1.5f)]
    public void SizesUseTheAbsoluteScaleAndOffsetsTheSignedOne(float sx, float sy, float reach)
    {
        var twin = new GameObject("twin");
        twin.transform.localScale = new Vector3(sx, sy, 1f);
        twin.AddComponent(new CircleCollider2D { radius = 0.5f, offset = new Vector2(1f, 0f) });
        var center = new Vector2(sx, 0f);

        Assert.NotNull(Physics2D.OverlapCircle(center + new Vector2(0f, reach - 0.01f), 0f));
        Assert.Null(Physics2D.OverlapCircle(center + new Vector2(0f, reach + 0.01f), 0f));
    }

    /// <summary>
    /// A capsule of 1 by 3 ends 1.5 from its centre along its direction and 0.5 across it, so 1.45
    /// along is inside and 0.55 across is outside.
    /// </summary>
    [Theory]
    [InlineData(CapsuleDirection2D.Vertical, 0f, 1.45f, true)]
    [InlineData(CapsuleDirection2D.Vertical, 0.55f, 0f, false)]
    [InlineData(CapsuleDirection2D.Horizontal, 1.45f, 0f, true)]
    [InlineData(CapsuleDirection2D.Horizontal, 0f, 0.55f, false)]
    public void CapsulesAreLongAlongTheirDirection(CapsuleDirection2D direction, float x, float y, bool inside)
    {
        new GameObject("capsule").AddComponent(new CapsuleCollider2D { size = direction == CapsuleDirection2D.Vertical ? new Vector2(1f, 3f) : new Vector2(3f, 1f), direction = direction });
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void BoundsCoverTheScaledShapeWhereItIsNow()
    {
        var box = new GameObject("box");
        box.transform.position = new Vector3(1f, 2f, 3f);
        box.transform.localScale = new Vector3(-2f, 1f, 1f);
        var collider = box.AddComponent(new BoxCollider2D { size = new Vector2(1f, 4f), offset = new Vector2(0.5f, 0f) });

        var bounds = collider.bounds;

        // The offset 0.5 times the scale -2 shifts the centre from x = 1 to 0. The size is 1 times
        // 2 by 4, flat in z, while the centre keeps the object's z of 3.
        Assert.True(Vector3.Distance(new Vector3(0f, 2f, 3f), bounds.center) < 1e-4f, bounds.center.ToString());
        Assert.True(Vector3.Distance(new Vector3(2f, 4f, 0f), bounds.size) < 1e-4f, bounds.size.ToString());
    }
}
