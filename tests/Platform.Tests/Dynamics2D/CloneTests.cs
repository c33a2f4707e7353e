/*
 * Checks that instantiating a template carries over the settings of its body and of its circle,
 * box and capsule colliders. The template gets one of each with chosen values, and the same values
 * are then read back from the copy.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class CloneTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public void Dispose() => _h.Dispose();

    [Fact]
    public void InstantiateCopiesBodyAndColliderSettings()
    {
        var template = GameObject.CreateTemplate("arrow");
        template.AddComponent(new Rigidbody2D
        {
            mass = 3f,
            drag = 2f,
            angularDrag = 4f,
            gravityScale = 0f,
            bodyType = RigidbodyType2D.Kinematic,
            useAutoMass = false,
            interpolation = RigidbodyInterpolation2D.Interpolate,
        });
        template.AddComponent(new CircleCollider2D { radius = 0.25f, isTrigger = true, offset = new Vector2(1f, 2f) });
        template.AddComponent(new BoxCollider2D { size = new Vector2(3f, 4f) });
        template.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 5f), direction = CapsuleDirection2D.Horizontal });

        var copy = EngineObject.Instantiate(template);

        var rb = copy.GetComponent<Rigidbody2D>()!;
        // The values are compared exactly, without a tolerance, because they should be copied and
        // not computed.
        Assert.Equal((3f, 2f, 4f, 0f, RigidbodyType2D.Kinematic, RigidbodyInterpolation2D.Interpolate),
            (rb.mass, rb.drag, rb.angularDrag, rb.gravityScale, rb.bodyType, rb.interpolation));
        var circle = copy.GetComponent<CircleCollider2D>()!;
        Assert.Equal((0.25f, true, new Vector2(1f, 2f)), (circle.radius, circle.isTrigger, circle.offset));
        Assert.Equal(new Vector2(3f, 4f), copy.GetComponent<BoxCollider2D>()!.size);
        var capsule = copy.GetComponent<CapsuleCollider2D>()!;
        Assert.Equal((new Vector2(1f, 5f), CapsuleDirection2D.Horizontal), (capsule.size, capsule.direction));
        // This compares references: rb was taken from the copy, so a collider still tied to the
        // template's body would fail here even if both bodies had equal settings.
        Assert.Same(rb, circle.attachedRigidbody);
    }
}
