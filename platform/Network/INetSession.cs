using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// What the game's networking reaches: the room's peers, the master, networked objects and calls. Single
/// play uses <see cref="LocalSession"/>, where this peer is alone and the master.
/// </summary>
public interface INetSession
{
    NetPlayer LocalPlayer { get; }
    NetPlayer Master { get; }
    IReadOnlyList<NetPlayer> Players { get; }
    bool InRoom { get; }

    /// <summary>Creates a networked object from a registered template on every peer.</summary>
    GameObject? Instantiate(string templateName, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, object[]? data, bool roomObject);

    void Destroy(NetView view);
    void Rpc(NetView view, string method, RpcTarget target, object?[] args);
    void RpcTo(NetView view, string method, NetPlayer player, object?[] args);
    void TransferOwnership(NetView view, NetPlayer newOwner);

    /// <summary>Leaves the room and the service; a session with no connection has nothing to leave.</summary>
    void Disconnect() { }

    /// <summary>Runs once per frame on the main thread: delivers what arrived, sends what is due.</summary>
    void Service();
}
