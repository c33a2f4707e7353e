/*
 * Turns each packet from the node into changes of session state and events. OnReceive takes the
 * first byte as the operation and hands the rest to one handler, which reads its fields in wire
 * order and, streams apart, changes nothing when one is missing. Creations and calls pass the
 * Gate, when one is set, before they touch an object. Handlers for existing views look them up in
 * the table that Attach and RegisterSceneView fill.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;
using LiteNetLib;

namespace Aquagenesis.Platform.Network;

// What the node sends, taken in on the main thread during the frame's pump.
public sealed partial class RoomSession
{
    private void OnReceive(NetPeer peer, NetPacketReader packet, byte channel, DeliveryMethod method)
    {
        var bytes = packet.GetRemainingBytesSpan();
        if (bytes.IsEmpty) return;
        var r = new WireReader(bytes[1..]);
        switch ((Op)bytes[0])
        {
            case Op.Ready: OnReady(ref r); break;
            // A failed read makes the guard false, so a malformed NameSet or JoinFailed ends in
            // the default warning.
            case Op.NameSet when r.String(out var name, Limits.PlayerNameLength): _local.Name = _name = name; break;
            case Op.Lobby: OnLobby(ref r); break;
            case Op.Joined: OnJoined(ref r); break;
            case Op.JoinFailed when r.Byte(out var why): JoinFailed?.Invoke(((JoinFailure)why).ToString()); break;
            case Op.Left: OnLeft(); break;
            case Op.PlayerEntered: OnPlayerEntered(ref r); break;
            case Op.PlayerLeft: OnPlayerLeft(ref r); break;
            case Op.MasterChanged: OnMasterChanged(ref r); break;
            case Op.Instantiated: OnInstantiated(ref r); break;
            case Op.Destroyed: OnDestroyed(ref r); break;
            case Op.Called: OnCalled(ref r); break;
            case Op.Streamed: OnStreamed(ref r); break;
            case Op.OwnerChanged: OnOwnerChanged(ref r); break;
            default: Debug.LogWarning($"message {bytes[0]} from the node not understood"); break;
        }
    }

    private void OnReady(ref WireReader r)
    {
        if (!r.String(out var name, Limits.PlayerNameLength)) return;
        _local.Name = _name = name;
        IsConnected = true;
        Connected?.Invoke();
    }

    private void OnLobby(ref WireReader r)
    {
        if (!r.Int(out var online) || !r.Int(out var inRooms) || !r.Int(out var rooms) || !r.UShort(out var count)) return;
        var list = new List<RoomInfo>(count);
        for (var i = 0; i < count; i++)
        {
            // A list cut short is dropped whole, and the previous RoomList stays.
            if (!r.String(out var name, Limits.RoomNameLength) || !r.Byte(out var players) || !r.Byte(out var max)) return;
            list.Add(new RoomInfo(name, players, max));
        }
        // A list that arrives while in a room must not mark this peer as being in the lobby.
        InLobby = !InRoom;
        RoomList = list;
        Stats = new LobbyStats(online, inRooms, rooms);
        RoomListUpdated?.Invoke();
    }

    private void OnInstantiated(ref WireReader r)
    {
        if (!InRoom || !r.Int(out var id) || !r.Int(out var creator) || !r.Int(out var owner) || !r.Bool(out var roomObject)
            || !r.String(out var template, Limits.TemplateNameLength) || !r.Vector(out var pos) || !r.Rotation(out var rot)
            || !r.Byte(out _) || WireValues.TryReadList(ref r) is not { } data)
            return;
        // A number already in use keeps its present object; a repeated creation makes no second
        // copy.
        if (_views.ContainsKey(id)) return;
        var by = PlayerOrGone(creator);
        // With no Gate set, creations go ahead; a refused one leaves no table entry, so later
        // calls to its number are dropped.
        if (Gate is { } gate && !gate.AdmitsCreation(template, by, roomObject, data))
        {
            Debug.LogWarning($"creation of {template} by actor {creator} refused");
            return;
        }
        var view = NetSpawn.Create(template, pos, rot);
        if (view is not null) Attach(view, id, by, owner, roomObject, data);
    }

    private void OnDestroyed(ref WireReader r)
    {
        if (!r.Int(out var id) || !_views.Remove(id, out var view)) return;
        // The table entry goes even when the object is already destroyed here.
        if (view.Exists()) EngineObject.Destroy(view.gameObject);
    }

    private void OnCalled(ref WireReader r)
    {
        if (!r.Int(out var id) || !r.Int(out var sender) || !r.String(out var method, Limits.MethodNameLength)
            || WireValues.TryReadList(ref r) is not { } args)
            return;
        if (!_views.TryGetValue(id, out var view) || !view.Exists())
        {
            Debug.LogWarning($"call {method} for view {id}, which is not here, dropped");
            return;
        }
        // A sender who has left still resolves to a player, so a late call carries a usable
        // sender.
        var from = PlayerOrGone(sender);
        if (Gate is { } gate && !gate.AdmitsCall(view, method, args, from))
        {
            Debug.LogWarning($"call {method} for view {id} from actor {sender} refused");
            return;
        }
        view.Deliver(method, args, new NetMessageInfo(from, view));
    }

    private void OnOwnerChanged(ref WireReader r)
    {
        if (!r.Int(out var id) || !r.Int(out var owner) || !_views.TryGetValue(id, out var view)) return;
        view.OwnerActor = owner;
        // Owner 0 stays in OwnerActor while Owner shows the current master; both are set before
        // the event, so listeners read the new owner.
        view.Owner = owner == 0 ? _master : PlayerOrGone(owner);
        OwnerChanged?.Invoke(view);
    }
}
