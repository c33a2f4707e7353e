/*
 * Covers networking with no room joined, where this peer is its own master and calls run locally.
 * The constructor registers a template under a name, Net.Instantiate creates objects from it, and
 * the nested Receiver stores what its callbacks were given so that tests can read it back. Dispose
 * clears the Resources caches so the registration does not reach other tests.
 */
using System.Numerics;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Network;

public sealed class LocalSessionTests : IDisposable
{
    private readonly Harness _h = new();

    public LocalSessionTests()
    {
        Resources.RegisterTemplate("Blood", () =>
        {
            var t = GameObject.CreateTemplate("Blood");
            t.AddComponent<Receiver>();
            return t;
        });
    }

    public void Dispose()
    {
        Resources.ClearCaches();
        _h.Dispose();
    }

    [Fact]
    public void AloneThisPeerIsTheMaster()
    {
        Assert.True(Net.IsMasterClient);
        Assert.False(Net.InRoom);
        Assert.Single(Net.PlayerList);
    }

    [Theory]
    [InlineData(RpcTarget.All)]
    [InlineData(RpcTarget.AllBuffered)]
    [InlineData(RpcTarget.MasterClient)]
    public void CallsRunHereAtOnceWithTheirArgumentsAndSender(RpcTarget target)
    {
        var go = Net.Instantiate("Blood", Vector3.Zero, Quaternion.Identity)!;
        var r = go.GetComponent<Receiver>()!;
        // The template adds no NetView of its own, yet the created object has one. Two arguments
        // are passed for three parameters, as the call supplies NetMessageInfo. No step follows,
        // so the method must have run before RPC returned.
        go.GetComponent<NetView>()!.RPC(nameof(Receiver.Damage0), target, 2.5f, 7.5f);
        Assert.Equal((2.5f, 7.5f), r.damage);
        Assert.Same(Net.LocalPlayer, r.sender);
    }

    [Fact]
    public void CreationDataReachesTheCreationHook()
    {
        var go = Net.Instantiate("Blood", new Vector3(1f, 2f, 0f), Quaternion.Identity, [1f, 0f, 0f, true])!;
        var r = go.GetComponent<Receiver>()!;
        Assert.Equal(4, r.data.Length);
        Assert.Equal(new Vector3(1f, 2f, 0f), go.transform.position);
        Assert.True(go.GetComponent<NetView>()!.IsMine);
    }

    [Fact]
    public void ACallWithWrongArgumentsIsDroppedNotThrown()
    {
        var go = Net.Instantiate("Blood", Vector3.Zero, Quaternion.Identity)!;
        // A string does not fit the float parameter, so Damage0 must not run and the field keeps
        // its zeros.
        go.GetComponent<NetView>()!.RPC(nameof(Receiver.Damage0), RpcTarget.All, "x", 1);
        Assert.Equal((0f, 0f), go.GetComponent<Receiver>()!.damage);
    }

    private sealed class Receiver : Component
    {
        public (float, float) damage;
        public NetPlayer? sender;
        public object[] data = [];

        /// <summary>
        /// Nothing but the name ties this method to the creation of an object, so renaming it would
        /// leave data empty.
        /// </summary>
        public void OnNetInstantiated(NetMessageInfo info) => data = info.View!.InstantiationData;

        public void Damage0(float amount, float hp, NetMessageInfo info)
        {
            damage = (amount, hp);
            sender = info.Sender;
        }
    }
}
