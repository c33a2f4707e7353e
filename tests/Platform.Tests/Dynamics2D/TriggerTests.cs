/*
 * Covers when contacts begin, last and end, and which callbacks report them. Most tests place two
 * circles of radius 0.5 half a unit apart, step the Harness and compare the lines that ContactLog
 * gathered. That list is static, so the constructor clears it before each test, and tests clear or
 * drain it between phases to look at one phase alone.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using static Aquagenesis.Tests.Platform.Dynamics2D.Scene2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class TriggerTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public TriggerTests() => ContactLog.Lines.Clear();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// One trigger in the pair is enough to make it a trigger contact with enter and exit. Only two
    /// solid colliders report hit and part.
    /// </summary>
    [Theory]
    [InlineData(true, true, "enter", "exit")]
    [InlineData(true, false, "enter", "exit")]
    [InlineData(false, true, "enter", "exit")]
    [InlineData(false, false, "hit", "part")]
    public void OverlapsBeginAndEndOnBothObjects(bool aTrigger, bool bTrigger, string begin, string end)
    {
        Circle("a", 0f, 0f, aTrigger, body: true);
        var b = Circle("b", 0.5f, 0f, bTrigger, body: false);

        _h.Step();
        Assert.Equal([$"a {begin} b", $"b {begin} a"], ContactLog.Take());

        // The move itself logs nothing that is checked here; the following step finds the circles
        // apart and tells both sides.
        b.transform.position = new Vector3(10f, 0f, 0f);
        _h.Step();
        Assert.Equal([$"a {end} b", $"b {end} a"], ContactLog.Take());
    }

    [Fact]
    public void StayIsReportedEveryStepAfterTheEnter()
    {
        Circle("a", 0f, 0f, trigger: true, body: true);
        Circle("b", 0.5f, 0f, trigger: false, body: false);

        // The first step gives the enters and the other three give stays, so no step reports both
        // for the same pair.
        _h.Step(4);

        Assert.Equal(
            ["a enter b", "b enter a", "a stay b", "b stay a", "a stay b", "b stay a", "a stay b", "b stay a"],
            ContactLog.Take());
    }

    /// <summary>
    /// Without a body on either side the pair is not reported, even though the circles overlap and
    /// one is a trigger.
    /// </summary>
    [Fact]
    public void TwoStaticCollidersNeverTouch()
    {
        Circle("a", 0f, 0f, trigger: true, body: false);
        Circle("b", 0.5f, 0f, trigger: false, body: false);
        _h.Step(2);
        Assert.Empty(ContactLog.Lines);
    }

    [Fact]
    public void IgnoredLayersDoNotTouch()
    {
        var a = Circle("a", 0f, 0f, trigger: true, body: true);
        var b = Circle("b", 0.5f, 0f, trigger: false, body: false);
        a.gameObject.layer = 8;
        b.gameObject.layer = 9;
        // The layers are given in the reverse order of a and b, and below the other way round, so
        // the setting must hold for the pair in either order.
        Physics2D.IgnoreLayerCollision(9, 8);
        _h.Step(2);
        Assert.Empty(ContactLog.Lines);

        Physics2D.IgnoreLayerCollision(8, 9, false);
        _h.Step();
        // The circles overlapped all along, but the contact counts as new once the layers may
        // touch, so it starts with enter and not stay.
        Assert.Equal(["a enter b", "b enter a"], ContactLog.Take());
    }

    public enum Ending
    {
        DisableCollider,
        DestroyCollider,
        DestroyObject,
        DeactivateObject,
        DeactivateParent,
        SimulationOff,
    }

    [Theory]
    [InlineData(Ending.DisableCollider)]
    [InlineData(Ending.DestroyCollider)]
    [InlineData(Ending.DestroyObject)]
    [InlineData(Ending.DeactivateObject)]
    [InlineData(Ending.DeactivateParent)]
    [InlineData(Ending.SimulationOff)]
    public void LeavingTheWorldEndsOverlapsWithExitsEvenWithoutAStep(Ending ending)
    {
        var holder = new GameObject("holder");
        var food = Circle("food", 0f, 0f, trigger: true, body: true, parent: holder.transform);
        Circle("mouth", 0.5f, 0f, trigger: true, body: true);
        _h.Step();
        // Drops the enter lines of the first step, as the check below allows none.
        ContactLog.Lines.Clear();
        // A time scale of zero keeps physics from advancing in the next Harness step, so the exits
        // must come from leaving the world itself. The frame still runs, which lets a deferred
        // Destroy happen.
        Time.timeScale = 0f;

        switch (ending)
        {
            case Ending.DisableCollider:
                food.enabled = false;
                break;
            case Ending.DestroyCollider:
                EngineObject.Destroy(food);
                break;
            case Ending.DestroyObject:
                EngineObject.Destroy(food.gameObject);
                break;
            case Ending.DeactivateObject:
                food.gameObject.SetActive(false);
                break;
            case Ending.DeactivateParent:
                holder.SetActive(false);
                break;
            case Ending.SimulationOff:
                food.attachedRigidbody!.simulated = false;
                break;
        }
        _h.Step();

        var lines = ContactLog.Take();
        // Only mouth's line is required, since food may be destroyed or inactive by then.
        Assert.Contains("mouth exit food", lines);
        Assert.DoesNotContain(lines, l => l.Contains("enter") || l.Contains("stay"));
        // Mouth starts at x = 0 and the probe ends at -0.2, so only food could be found here.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(-0.3f, 0f), 0.1f));
    }

    [Fact]
    public void ASwitchedOffBodyEntersAgainWhenSwitchedOn()
    {
        var food = Circle("food", 0f, 0f, trigger: true, body: true);
        Circle("mouth", 0.5f, 0f, trigger: true, body: false);
        _h.Step();
        food.attachedRigidbody!.simulated = false;
        // Drops what switching off logged. No step runs before the body is switched on again, yet
        // the next one must report an enter, not a stay.
        ContactLog.Lines.Clear();

        food.attachedRigidbody!.simulated = true;
        _h.Step();

        Assert.Equal(["food enter mouth", "mouth enter food"], ContactLog.Take());
    }
}
