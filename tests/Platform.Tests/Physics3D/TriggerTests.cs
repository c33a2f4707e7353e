/*
 * Checks when trigger callbacks are sent as colliders touch, part, change or leave. Box makes unit
 * cubes that carry a ContactLog, the harness runs the physics steps, and Take returns the lines
 * logged since the last call. Most checks compare whole lists, so the order of callbacks and the
 * absence of extra ones count too. The log is static, which is why the constructor empties it
 * before each test.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Physics3D;

public sealed class TriggerTests : IDisposable
{
    // One physics step per frame.
    private readonly Harness _h = new(0.02f);

    public TriggerTests() => ContactLog.Lines.Clear();

    public void Dispose() => _h.Dispose();

    private static GameObject Box(string name, float x, bool trigger)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent(new BoxCollider { isTrigger = trigger });
        go.AddComponent<ContactLog>();
        return go;
    }

    private static List<string> Take()
    {
        // Copied before clearing, because Clear empties the very list that would otherwise be
        // returned.
        var lines = ContactLog.Lines.ToList();
        ContactLog.Lines.Clear();
        return lines;
    }

    //  step:   1        2             3       4 (moved away)   5
    //  part:   apart    enter, stay   stay    exit             -
    [Fact]
    public void ContactEntersOnceStaysEveryStepAndExits()
    {
        var part = Box("part", 5f, true);
        Box("wall", 0f, false);
        _h.Step();
        Assert.Empty(Take());

        // Unit cubes with centres 1 apart just touch, and that already counts as contact. The
        // first step of a contact sends enter to both sides and then stay to both.
        part.transform.position = new Vector3(1f, 0f, 0f);
        _h.Step();
        Assert.Equal(["part enter wall", "wall enter part", "part stay wall", "wall stay part"], Take());
        _h.Step();
        Assert.Equal(["part stay wall", "wall stay part"], Take());

        // A gap of 0.01 is enough to end the contact; the exit comes without a further stay.
        part.transform.position = new Vector3(1.01f, 0f, 0f);
        _h.Step();
        Assert.Equal(["part exit wall", "wall exit part"], Take());
        _h.Step();
        Assert.Empty(Take());
    }

    [Theory]
    [InlineData("disable", "part exit wall,wall exit part")]
    [InlineData("solid", "part exit wall,wall exit part")]
    [InlineData("deactivate", "wall exit part")]
    [InlineData("destroy", "wall exit part")]
    [InlineData("destroy now", "wall exit part")]
    public void ContactEndsWhenASideLeaves(string how, string expected)
    {
        var part = Box("part", 0.5f, true);
        Box("wall", 0f, false);
        _h.Step();
        // Throws away the enter and stay lines of the first step, so that only what follows the
        // change is judged.
        Take();

        var box = part.GetComponent<BoxCollider>()!;
        switch (how)
        {
            case "disable": box.enabled = false; break;
            case "solid": box.isTrigger = false; break;
            // A part that is deactivated or destroyed gets no exit of its own; the wall, which
            // remains, is still told.
            case "deactivate": part.SetActive(false); break;
            case "destroy": EngineObject.Destroy(part); break;
            default: EngineObject.DestroyImmediate(part); break;
        }
        // Running three steps shows that the exit is sent once and not repeated, and that no new
        // contact begins.
        _h.Step(3);

        var lines = Take();
        Assert.Equal(expected, string.Join(",", lines.Where(l => l.Contains("exit", StringComparison.Ordinal))));
        Assert.DoesNotContain(lines, l => l.Contains("enter", StringComparison.Ordinal));
    }

    [Fact]
    public void SolidPairsStayQuietUntilOneTurnsTrigger()
    {
        var part = Box("part", 0.5f, false);
        Box("wall", 0f, false);
        _h.Step();
        Assert.Empty(Take());

        // The boxes have overlapped since the start, so the change of flag alone must begin the
        // contact, without any movement.
        part.GetComponent<BoxCollider>()!.isTrigger = true;
        _h.Step();
        Assert.Contains("part enter wall", Take());
    }

    [Fact]
    public void TriggerBoxTouchesABodyMesh()
    {
        var body = new GameObject("body");
        body.AddComponent(new MeshCollider { sharedMesh = TestMeshes.Quad() });
        body.AddComponent<ContactLog>();
        var part = Box("part", 0f, true);
        // The box reaches 0.5 forward, so its face lies exactly in the quad's plane at z = 0. At
        // -0.51 it falls 0.01 short and the contact ends.
        part.transform.position = new Vector3(0f, 0f, -0.5f);
        _h.Step();
        Assert.Contains("body enter part", Take());

        part.transform.position = new Vector3(0f, 0f, -0.51f);
        _h.Step();
        Assert.Equal(["body exit part", "part exit body"], Take());
    }

    [Fact]
    public void FailingCallbackIsLoggedAndTheOthersStillRun()
    {
        var logged = new List<string>();
        // The sink is shared by the whole process, so the old one is kept and put back in the
        // finally block even if the step throws.
        var sink = Debug.Sink;
        Debug.Sink = logged.Add;
        try
        {
            var part = Box("part", 0.5f, true);
            // Added after the part's ContactLog, and its stay callback throws. The wall's stay
            // line, which comes later in the same step, must still be logged.
            part.AddComponent<Thrower>();
            Box("wall", 0f, false);
            _h.Step();
        }
        finally
        {
            Debug.Sink = sink;
        }
        Assert.Contains(logged, l => l.Contains("stay failed", StringComparison.Ordinal));
        Assert.Equal(["part enter wall", "wall enter part", "part stay wall", "wall stay part"], Take());
    }

    [Fact]
    public void CollidersOfOneBodyNeverTouch()
    {
        var root = Box("root", 0f, true);
        root.AddComponent<Rigidbody>();
        // The child's box lies right on top of the root's trigger box, so the pair does overlap.
        // Both belong to the root's Rigidbody, and that must keep the log empty.
        var child = new GameObject("child", root.transform);
        child.AddComponent(new BoxCollider());
        _h.Step();
        Assert.Empty(Take());
    }

    private sealed class Thrower : Component
    {
        public override void OnTriggerStay(Collider other) => throw new InvalidOperationException("stay failed");
    }
}
