/*
 * Runs the session interface without a network by passing each call to the view's Deliver before
 * returning. Instantiate builds the object, fills in its view and then announces it to that view.
 * As nothing is queued, Service has no work.
 */
using System.Numerics;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Network;

/// <summary>Single play: this peer is alone in its room and the master, so every call runs here at once.</summary>
public sealed class LocalSession : INetSession
{
    private readonly NetPlayer _local = new(1, "Player", true);
    /// <summary>
    /// Counts up from above the 1 to 999 range that scene views use, and no id is handed out twice.
    /// </summary>
    private int _nextView = 1001;

    public NetPlayer LocalPlayer => _local;
    public NetPlayer Master => _local;
    public IReadOnlyList<NetPlayer> Players => [_local];
    public bool InRoom => false;

    public GameObject? Instantiate(string templateName, Vector3 position, Quaternion rotation, object[]? data, bool roomObject)
    {
        var view = NetSpawn.Create(templateName, position, rotation);
        if (view is null) return null;
        view.ViewId = _nextView++;
        view.Owner = view.Creator = _local;
        view.IsRoomObject = roomObject;
        view.InstantiationData = data ?? [];
        // Comes last so that the receiver finds the id, owner and data already set.
        view.Deliver("OnNetInstantiated", [], new NetMessageInfo(_local, view));
        return view.gameObject;
    }

    public void Destroy(NetView view) => EngineObject.Destroy(view.gameObject);

    /// <summary>
    /// The target makes no difference, as this peer is the only one.
    /// </summary>
    public void Rpc(NetView view, string method, RpcTarget target, object?[] args)
        => view.Deliver(method, args, new NetMessageInfo(_local, view));

    public void RpcTo(NetView view, string method, NetPlayer player, object?[] args)
    {
        // A call addressed to any other player is dropped silently.
        if (player == _local) view.Deliver(method, args, new NetMessageInfo(_local, view));
    }

    public void TransferOwnership(NetView view, NetPlayer newOwner) => view.Owner = newOwner;

    public void Service()
    {
    }
}
