/*
 * Creates, destroys and calls networked objects from this peer's side, keeping the view table that
 * receiving and streaming also use. A creation is checked and encoded, the object is made, the
 * message goes out, and Attach fills in the view and runs its creation hook. Remote calls go
 * through SendCall, which sends first and then delivers here where the target includes this peer.
 * Messages are built in the session's shared writer, so each must be sent before the next is
 * begun.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;

namespace Aquagenesis.Platform.Network;

// Networked objects and calls: made here first, then sent; the node checks every one before others see it.
public sealed partial class RoomSession
{
    private const string CreationHook = "OnNetInstantiated";

    private readonly Dictionary<int, NetView> _views = new();
    /// <summary>
    /// View numbers the scene registered; Destroy leaves these alone, and leaving the room forgets
    /// them without destroying their objects.
    /// </summary>
    private readonly HashSet<int> _sceneViews = new();

    public event Action<NetView>? OwnerChanged;

    public NetView? FindView(int viewId) => _views.GetValueOrDefault(viewId);

    public void RegisterSceneView(int viewId, NetView view)
    {
        if (viewId < 1 || viewId > Limits.MaxSceneViewId)
        {
            Debug.LogError($"scene view {viewId} is outside 1..{Limits.MaxSceneViewId}");
            return;
        }
        view.ViewId = viewId;
        view.Session = this;
        view.IsRoomObject = true;
        // Actor 0 ties the owner to the master, so OnMasterChanged moves this view to the new one.
        view.OwnerActor = 0;
        view.Owner = _master;
        _views[viewId] = view;
        _sceneViews.Add(viewId);
    }

    public GameObject? Instantiate(string templateName, Vector3 position, Quaternion rotation, object[]? data, bool roomObject)
    {
        if (!InRoom)
        {
            Debug.LogError($"\"{templateName}\" not created: not in a room");
            return null;
        }
        if (roomObject && _master != _local)
        {
            Debug.LogError($"\"{templateName}\" not created: room objects are the master's");
            return null;
        }
        // What the node would refuse is refused here, so no object stands on this peer alone.
        var id = FreeViewId();
        if (id == 0 || (!roomObject && OwnPlayerObjects() >= Limits.ViewsPerActor)
            || templateName.Length is 0 or > Limits.TemplateNameLength
            || !EncodeInstantiate(id, templateName, position, rotation, roomObject, data))
        {
            Debug.LogError($"\"{templateName}\" not created: too many objects, a bad name or data that cannot travel");
            return null;
        }
        var view = NetSpawn.Create(templateName, position, rotation);
        if (view is null) return null;
        // Encoded again: the copy's own start-up may have sent something of its own meanwhile.
        EncodeInstantiate(id, templateName, position, rotation, roomObject, data);
        Send(_w);
        // Attached after sending, so whatever the creation hook sends follows the creation itself.
        Attach(view, id, _local, roomObject ? 0 : _local.ActorNumber, roomObject, data ?? []);
        return view.gameObject;
    }

    /// <summary>
    /// Leaves the message in _w for the caller to send; false means the data could not be written
    /// or takes more than its byte limit.
    /// </summary>
    private bool EncodeInstantiate(int id, string template, Vector3 position, Quaternion rotation, bool roomObject, object[]? data)
    {
        var w = _w.Begin(Op.Instantiate).Int(id).String(template).Vector(position).Rotation(rotation).Byte(0).Bool(roomObject);
        var dataStart = w.Length;
        return WireValues.TryWriteList(w, data ?? []) && w.Length - dataStart <= Limits.CreationDataBytes;
    }

    /// <summary>
    /// Counts by creator, not owner, so an object handed to another player still uses up this
    /// peer's allowance.
    /// </summary>
    private int OwnPlayerObjects()
    {
        var count = 0;
        foreach (var v in _views.Values)
            if (v.Creator == _local && !v.IsRoomObject) count++;
        return count;
    }

    public void Destroy(NetView view)
    {
        if (!InRoom || !_views.ContainsKey(view.ViewId) || _sceneViews.Contains(view.ViewId)) return;
        var allowed = view.IsRoomObject ? _master == _local : view.Owner == _local;
        if (!allowed)
        {
            Debug.LogError($"view {view.ViewId} is not this peer's to destroy");
            return;
        }
        Send(_w.Begin(Op.Destroy).Int(view.ViewId));
        // Dropped from the table at once, so a later Destroyed message for this number finds
        // nothing to do.
        _views.Remove(view.ViewId);
        EngineObject.Destroy(view.gameObject);
    }

    public void Rpc(NetView view, string method, RpcTarget target, object?[] args)
    {
        var wire = target switch
        {
            RpcTarget.AllBuffered => CallTarget.AllBuffered,
            RpcTarget.MasterClient => CallTarget.Master,
            _ => CallTarget.All,
        };
        // For the master target, the master runs the call and sends nothing, while another peer
        // sends it and does not run it; the other targets do both.
        var runsHere = wire != CallTarget.Master || _master == _local;
        var sends = wire != CallTarget.Master || _master != _local;
        SendCall(view, method, wire, 0, args, runsHere, sends);
    }

    public void RpcTo(NetView view, string method, NetPlayer player, object?[] args)
        => SendCall(view, method, CallTarget.Player, player.ActorNumber, args, player == _local, player != _local);

    public void TransferOwnership(NetView view, NetPlayer newOwner)
    {
        if (InRoom && _views.ContainsKey(view.ViewId))
            Send(_w.Begin(Op.TransferOwnership).Int(view.ViewId).Int(newOwner.ActorNumber));
    }

    private void SendCall(NetView view, string method, CallTarget target, int actor, object?[] args, bool runsHere, bool sends)
    {
        var w = _w.Begin(Op.Call).Int(view.ViewId).Byte((byte)target).Int(actor).String(method);
        // Encoding comes first even for a call that only runs here, so arguments that cannot
        // travel stop it on the master too.
        if (!WireValues.TryWriteList(w, args) || w.Length > Limits.CallBytes)
        {
            Debug.LogError($"call {method} not sent: its arguments cannot travel");
            return;
        }
        // Sent before it runs here, so what the call itself sends follows it.
        if (sends && InRoom && _views.ContainsKey(view.ViewId)) Send(w);
        if (runsHere) view.Deliver(method, args, new NetMessageInfo(_local, view));
    }

    private void Attach(NetView view, int id, NetPlayer creator, int ownerActor, bool roomObject, object[] data)
    {
        view.ViewId = id;
        view.Session = this;
        view.Creator = creator;
        view.OwnerActor = ownerActor;
        view.Owner = ownerActor == 0 ? _master : PlayerOrGone(ownerActor);
        view.IsRoomObject = roomObject;
        view.InstantiationData = data;
        _views[id] = view;
        // The hook runs last, when owner, data and table entry are in place, so it can already
        // make calls through the view.
        view.Deliver(CreationHook, [], new NetMessageInfo(creator, view));
    }

    private int FreeViewId()
    {
        // Each actor numbers from its own block, so two peers cannot pick the same id: if the
        // range were 1000, actor 3 would get 3001 to 3999. Zero means the block is full.
        var first = _local.ActorNumber * Limits.ViewsPerActorRange;
        for (var k = 1; k < Limits.ViewsPerActorRange; k++)
            if (!_views.ContainsKey(first + k)) return first + k;
        return 0;
    }
}
