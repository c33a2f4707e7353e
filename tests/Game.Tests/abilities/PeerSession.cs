/*
 * Plays a network session in which the local player, id 2, is not the master, id 1, so code that
 * asks who is in charge takes the peer's path. Rpc and RpcTo note the method name in Sent and run
 * nothing; target and arguments are dropped.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Abilities;

/// <summary>A match seen from a peer that is not the master: calls it sends are only recorded.</summary>
internal sealed class PeerSession : INetSession
{
    private readonly NetPlayer _master = new(1, "Master", false);
    private readonly NetPlayer _local = new(2, "Peer", true);

    public List<string> Sent { get; } = new();

    public NetPlayer LocalPlayer => _local;
    public NetPlayer Master => _master;
    public IReadOnlyList<NetPlayer> Players => [_master, _local];
    public bool InRoom => true;

    /// <summary>
    /// Null tells the caller that nothing was created.
    /// </summary>
    public GameObject? Instantiate(string templateName, Vector3 position, Quaternion rotation, object[]? data, bool roomObject) => null;

    /// <summary>
    /// Unlike the recorded calls, this one acts and destroys the view's object locally.
    /// </summary>
    public void Destroy(NetView view) => EngineObject.Destroy(view.gameObject);

    public void Rpc(NetView view, string method, RpcTarget target, object?[] args) => Sent.Add(method);

    public void RpcTo(NetView view, string method, NetPlayer player, object?[] args) => Sent.Add(method);

    public void TransferOwnership(NetView view, NetPlayer newOwner)
    {
    }

    public void Service()
    {
    }
}
