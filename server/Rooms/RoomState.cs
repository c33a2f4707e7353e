using Aquagenesis.Protocol;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Rooms;

/// <summary>
/// One room's rules: who is in it and who is master, and what each member's traffic may do. Nothing a client
/// sends is trusted; a message that breaks a rule is dropped and logged, and the room goes on.
/// </summary>
public sealed partial class RoomState(string name, int maxPlayers, IRoomOutbox outbox, ILogger log)
{
    private const double DropLineInterval = 1;
    private readonly RoomMembers _members = new();
    private readonly RoomViews _views = new();
    private double _lastDropLine = double.NegativeInfinity;
    private int _unlogged;

    public string Name { get; } = name;
    public int MaxPlayers { get; } = Math.Clamp(maxPlayers, 1, Limits.MaxPlayers);
    public int Count => _members.Count;
    public int Master => _members.Master;
    public IReadOnlyList<RoomMember> Members => _members.InJoinOrder;
    public RoomViews Views => _views;

    /// <summary>Messages refused so far; the log says why.</summary>
    public int Dropped { get; private set; }

    public bool IsFull => _members.Count >= MaxPlayers;

    /// <summary>Adds a player, tells it the room and replays the room's log to it, then tells the others.</summary>
    public RoomMember Join(string playerName, string gateway, int peer, bool created, double now)
    {
        var m = _members.Add(playerName, gateway, peer, now);
        outbox.ToActor(m.Actor, RoomMessages.Joined(Name, MaxPlayers, created, m.Actor, Master, _members.InJoinOrder));
        foreach (var message in _views.Replay()) outbox.ToActor(m.Actor, message);
        outbox.ToAll(RoomMessages.PlayerEntered(m), m.Actor);
        return m;
    }

    /// <summary>
    /// Removes a player: its own objects go with it, what it held of others' goes to the master, and the
    /// earliest remaining member takes over when it was the master.
    /// </summary>
    public void Leave(int actor)
    {
        if (!_members.Contains(actor)) return;
        var masterMoved = _members.Remove(actor);
        outbox.ToAll(RoomMessages.PlayerLeft(actor), 0);
        foreach (var v in _views.All.Where(v => v.Creator == actor && !v.IsRoomObject && !v.IsScene).ToList())
        {
            _views.Remove(v.Id);
            outbox.ToAll(RoomMessages.Destroyed(v.Id), 0);
        }
        foreach (var v in _views.All.Where(v => v.Owner == actor))
        {
            v.Owner = ViewRecord.MasterOwner;
            outbox.ToAll(RoomMessages.OwnerChanged(v.Id, ViewRecord.MasterOwner), 0);
        }
        if (masterMoved) outbox.ToAll(RoomMessages.MasterChanged(Master), 0);
    }

    /// <summary>One message from a member, dropped whole when it is malformed, forged or over a limit.</summary>
    public void Handle(int actor, ReadOnlySpan<byte> message, double now)
    {
        var sender = _members.Find(actor);
        if (sender is null || message.IsEmpty) return;
        var op = (Op)message[0];
        var budget = op == Op.Streams ? sender.Streams : sender.Reliable;
        if (!budget.TryTake(now))
        {
            Drop(actor, op, "over the rate limit", now);
            return;
        }
        var r = new WireReader(message[1..]);
        var refusal = op switch
        {
            Op.Instantiate => Instantiate(actor, ref r),
            Op.Destroy => Destroy(actor, ref r),
            Op.Call => Call(actor, ref r, message.Length),
            Op.Streams => Streams(actor, ref r, message.Length),
            Op.TransferOwnership => Transfer(actor, ref r),
            Op.SetMaster => SetMaster(actor, ref r),
            _ => "not a room message",
        };
        if (refusal is not null) Drop(actor, op, refusal, now);
    }

    // A flood is logged as one line a second with a count, not a line per message.
    private void Drop(int actor, Op op, string why, double now)
    {
        Dropped++;
        if (now - _lastDropLine < DropLineInterval)
        {
            _unlogged++;
            return;
        }
        LogDrop(log, Name, actor, op, why, _unlogged);
        _lastDropLine = now;
        _unlogged = 0;
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "room \"{Room}\": {Op} from actor {Actor} dropped: {Why} ({Unlogged} more dropped since the last line)")]
    private static partial void LogDrop(ILogger log, string room, int actor, Op op, string why, int unlogged);
}
