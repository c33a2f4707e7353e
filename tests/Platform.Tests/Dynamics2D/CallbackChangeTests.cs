/*
 * Checks that a trigger callback may change the world while contacts are still being reported.
 * Each case sets a trigger with a body over a static collider, hooks one change into the mouth's
 * first enter through ContactLog, and compares the lines logged by two steps. The log and
 * Debug.Sink are static, so the constructor clears one and redirects the other before a scene is
 * built, and Dispose puts a console sink back.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using static Aquagenesis.Tests.Platform.Dynamics2D.Scene2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class CallbackChangeTests : IDisposable
{
    private readonly Harness _h = new(0.02f);
    private readonly List<string> _logged = new();

    public CallbackChangeTests()
    {
        ContactLog.Lines.Clear();
        Debug.Sink = _logged.Add;
    }

    public void Dispose()
    {
        Debug.Sink = line => Console.Error.WriteLine(line);
        _h.Dispose();
    }

    public enum Change
    {
        DeactivateSelf,
        DestroyOther,
        DestroyOwnColliderNow,
        SwitchOffTrigger,
        MoveAway,
        Throw,
    }

    /// <summary>
    /// Each row holds the change, then the lines of the first and the second step. Mouth is told
    /// first, so a change that removes its collider at once logs both exits and food never gets its
    /// enter. Destroy is deferred, so there food's enter still comes before the exits.
    /// </summary>
    public static TheoryData<Change, string[], string[]> Cases => new()
    {
        { Change.DeactivateSelf, ["mouth enter food", "mouth exit food", "food exit mouth"], [] },
        { Change.DestroyOther, ["mouth enter food", "food enter mouth", "mouth exit food", "food exit mouth"], [] },
        { Change.DestroyOwnColliderNow, ["mouth enter food", "mouth exit food", "food exit mouth"], [] },
        { Change.SwitchOffTrigger, ["mouth enter food", "food enter mouth"], ["mouth exit food", "food exit mouth", "mouth hit food", "food hit mouth"] },
        { Change.MoveAway, ["mouth enter food", "food enter mouth"], ["mouth exit food", "food exit mouth"] },
        { Change.Throw, ["mouth enter food", "food enter mouth"], ["mouth stay food", "food stay mouth"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChangesMadeInsideATriggerCallbackAreSafe(Change change, string[] firstFrame, string[] secondFrame)
    {
        var mouth = Circle("mouth", 0f, 0f, trigger: true, body: true);
        Circle("food", 0.5f, 0f, trigger: false, body: false);
        mouth.GetComponent<ContactLog>()!.onFirstEnter = (self, other) =>
        {
            switch (change)
            {
                case Change.DeactivateSelf:
                    self.gameObject.SetActive(false);
                    break;
                case Change.DestroyOther:
                    EngineObject.Destroy(other.gameObject);
                    break;
                case Change.DestroyOwnColliderNow:
                    EngineObject.DestroyImmediate(mouth);
                    break;
                case Change.SwitchOffTrigger:
                    // The circles still overlap, so the next step ends the trigger contact with
                    // exits and begins a solid one with hits.
                    mouth.isTrigger = false;
                    break;
                case Change.MoveAway:
                    self.transform.position = new Vector3(20f, 0f, 0f);
                    break;
                case Change.Throw:
                    // The exception must end up in the log as one line, without costing food its
                    // enter or the pair its stays in the next step.
                    throw new InvalidOperationException("bite failed");
            }
        };

        _h.Step();
        Assert.Equal(firstFrame, ContactLog.Take());
        _h.Step();
        Assert.Equal(secondFrame, ContactLog.Take());
        Assert.Equal(change == Change.Throw ? 1 : 0, _logged.Count(l => l.StartsWith("exception", StringComparison.Ordinal)));
    }
}
