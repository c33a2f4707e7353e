/*
 * Checks that a Billboard takes over the orientation of a camera when a frame runs: the main
 * camera by default, or its targetCamera if one is given. xUnit creates the class anew for each
 * test, so each has its own harness.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class BillboardTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ABillboardTurnsToFaceTheMainCameraEachFrame()
    {
        var cam = new GameObject("Cam") { tag = "MainCamera" }.AddComponent(new Camera());
        cam.transform.localEulerAngles = new Vector3(20f, 130f, 0f);
        var label = new GameObject("Label").AddComponent(new Billboard());

        _harness.Step();
        // Turned again after the first frame, so a label aimed just once would fail.
        cam.transform.localEulerAngles = new Vector3(-10f, 45f, 5f);
        _harness.Step();

        Assert.True(Vector3.Distance(cam.transform.forward, label.transform.forward) < 1e-4f);
        // The 5 degree roll shows in the up direction; forward alone would not reveal it.
        Assert.True(Vector3.Distance(cam.transform.up, label.transform.up) < 1e-4f);
    }

    [Fact]
    public void AGivenCameraIsFacedInsteadOfTheMainOne()
    {
        new GameObject("Main") { tag = "MainCamera" }.AddComponent(new Camera());
        var other = new GameObject("Map").AddComponent(new Camera());
        // A yaw of 90 degrees turns forward from +Z to +X. The main camera still looks along +Z,
        // so the two cannot be confused.
        other.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        var label = new GameObject("Label").AddComponent(new Billboard { targetCamera = other });

        _harness.Step();

        Assert.True(Vector3.Distance(Vector3.UnitX, label.transform.forward) < 1e-4f);
    }
}
