/*
 * Checks how a transform written by one NetTransformSync is taken up by another, with no network
 * between them. Deliver writes the sender's state to a stream and reads that payload straight into
 * the receiver; the harness must then be stepped before the receiver's transform is checked. A
 * near state is approached gradually, while a distant one is reached within a single step.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Network;

public sealed class NetTransformSyncTests : IDisposable
{
    private readonly Harness _h = new(1f / 60f);
    private readonly NetTransformSync _sender;
    private readonly NetTransformSync _receiver;

    public NetTransformSyncTests()
    {
        _sender = Make("Owner");
        _receiver = Make("Copy");
        _sender.syncScale = _receiver.syncScale = true;
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void ACopyGlidesToTheOwnersStateOverOneTick()
    {
        _sender.transform.position = new Vector3(1, 0, 0);
        _sender.transform.localScale = new Vector3(2, 2, 2);
        Deliver();
        // Two frames of 1/60 s make about 0.033 s, so the copy must have left 0 but not yet
        // arrived at 1.
        _h.Step(2);
        var x = _receiver.transform.position.X;
        Assert.InRange(x, 0.01f, 0.99f);
        _h.StepSeconds(0.1f);
        Assert.Equal(new Vector3(1, 0, 0), _receiver.transform.position);
        Assert.Equal(new Vector3(2, 2, 2), _receiver.transform.localScale);
    }

    [Fact]
    public void AFarStateIsTakenAtOnce()
    {
        _sender.transform.position = new Vector3(30, 0, 0);
        Deliver();
        _h.Step();
        Assert.Equal(new Vector3(30, 0, 0), _receiver.transform.position);
    }

    private void Deliver()
    {
        var writer = new NetStreamWriter();
        writer.Reset();
        _sender.OnNetWrite(writer);
        var reader = new NetStreamReader();
        reader.Reset(writer.Payload);
        _receiver.OnNetRead(reader, default);
    }

    private static NetTransformSync Make(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<NetView>();
        return go.AddComponent<NetTransformSync>();
    }
}
