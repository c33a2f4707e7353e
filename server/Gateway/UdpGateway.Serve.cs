/*
 * Runs one task per connection that drains the link's inbox and turns its messages into grain
 * calls. Serve gathers room traffic into batches for ToRoom and hands any other message to
 * Control, which changes the link's state by joining, leaving or entering the lobby. RoomKey,
 * Actor and RoomHost on the link say where the player is, and Deliver and NodeLost in the same
 * class depend on them. When the inbox is completed and empty, Gone undoes what the connection
 * registered.
 */
using System.Diagnostics;
using Aquagenesis.Protocol;
using Aquagenesis.Server.Lobby;
using Aquagenesis.Server.Rooms;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Gateway;

// One player's traffic, handled in the order it came: lobby and room admission here, room traffic in batches
// to the room grain.
public sealed partial class UdpGateway
{
    private const int MaxBatch = 64;

    private async Task Serve(PeerLink link)
    {
        // Counts the player in at the lobby grain; the -1 in Gone is its counterpart.
        await Guarded(link, _grains.GetGrain<ILobbyGrain>(link.Version).Online(_node, +1));
        var batch = new List<byte[]>(MaxBatch);
        var reader = link.Inbox.Reader;
        // Turns false only when the inbox is completed and drained, so messages that came before a
        // disconnect are still handled ahead of Gone.
        while (await reader.WaitToReadAsync())
        {
            while (batch.Count < MaxBatch && reader.TryRead(out var message))
            {
                // OnReceive puts no empty message in the inbox, so the op byte is there.
                if (IsRoomTraffic(message[0]))
                {
                    batch.Add(message);
                    continue;
                }
                // The gathered traffic must go first to keep the order sent. With two room
                // messages, LeaveRoom and a third room message, the two reach the room, the player
                // leaves, and the third is refused by ToRoom.
                await Guarded(link, ToRoom(link, batch));
                await Guarded(link, Control(link, message));
            }
            await Guarded(link, ToRoom(link, batch));
        }
        await Guarded(link, Gone(link));
    }

    /// <summary>A failed step is logged and the connection goes on: no player's traffic stops the gateway.</summary>
    private async Task Guarded(PeerLink link, Task step)
    {
        try
        {
            // The step is already under way when it is passed in; an async method keeps its
            // exception in the task, so it surfaces here.
            await step;
        }
        catch (Exception e)
        {
            LogFault(_log, link.Id, e.Message);
        }
    }

    /// <summary>
    /// Rests on the numeric order of Op: a value between these two, both included, goes to the room
    /// and never reaches Control.
    /// </summary>
    private static bool IsRoomTraffic(byte op) => op is >= (byte)Op.Instantiate and <= (byte)Op.SetMaster;

    private async Task ToRoom(PeerLink link, List<byte[]> batch)
    {
        if (batch.Count == 0) return;
        // Actor stays 0 until a join succeeds and returns to 0 on leaving, so traffic sent outside
        // a room is dropped here.
        if (link.RoomKey is { } key && link.Actor != 0)
            await _grains.GetGrain<IRoomGrain>(key).Handle(link.Actor, batch.ToArray());
        else LogRefused(_log, link.Id, batch.Count);
        batch.Clear();
    }

    private async Task Control(PeerLink link, byte[] message)
    {
        // Elapsed time since timestamp 0 is a steady clock reading that changes to the system time
        // do not move. Each control message draws on the budget, even one that turns out
        // malformed.
        if (!link.Requests.TryTake(Stopwatch.GetElapsedTime(0).TotalSeconds))
        {
            LogRefused(_log, link.Id, message.Length);
            return;
        }
        var r = new WireReader(message.AsSpan(1));
        // Each guard reads the fields and then demands the end of the message, so a short or
        // overlong one falls to default and is refused. Name limits are multiplied by 4 because
        // UTF-8 uses up to four bytes for a character.
        switch ((Op)message[0])
        {
            case Op.SetName when r.String(out var name, Limits.PlayerNameLength * 4) && r.AtEnd:
                link.Name = CleanPlayerName(name);
                Send(link, new WireWriter().Begin(Op.NameSet).String(link.Name).ToArray(), false);
                break;
            case Op.JoinLobby when r.AtEnd:
                await EnterLobby(link);
                break;
            case Op.CreateRoom when r.String(out var room, Limits.RoomNameLength * 4) && r.Byte(out var max) && r.AtEnd:
                await Join(link, NameRules.Clean(room, Limits.RoomNameLength), true, max);
                break;
            case Op.JoinRoom when r.String(out var room, Limits.RoomNameLength * 4) && r.AtEnd:
                await Join(link, NameRules.Clean(room, Limits.RoomNameLength), false, 0);
                break;
            case Op.JoinRandomRoom when r.AtEnd:
                var picked = await _grains.GetGrain<ILobbyGrain>(link.Version).PickRandom();
                if (picked is null) Refuse(link, JoinFailure.NoRoomOpen);
                else await Join(link, picked, false, 0);
                break;
            case Op.LeaveRoom when r.AtEnd:
                await LeaveRoom(link);
                break;
            default:
                LogRefused(_log, link.Id, message.Length);
                break;
        }
    }

    private async Task Join(PeerLink link, string room, bool create, int max)
    {
        if (link.RoomKey is not null)
        {
            Refuse(link, JoinFailure.AlreadyInRoom);
            return;
        }
        if (room.Length == 0)
        {
            Refuse(link, JoinFailure.BadName);
            return;
        }
        var key = RoomKey.Of(link.Version, room);
        // Set before the call, since the room may deliver to this player before the reply is back,
        // and Deliver drops anything whose room key differs from the link's. A refused join clears
        // it again.
        link.RoomKey = key;
        link.InLobby = false;
        var reply = await _grains.GetGrain<IRoomGrain>(key)
            .Join(new JoinRequest(link.Version, room, link.Name, _id, _self!, link.Id, create, max));
        if (reply.Failure is { } failure)
        {
            link.RoomKey = null;
            Refuse(link, failure);
            return;
        }
        link.Actor = reply.Actor;
        // NodeLost finds the players of a lost node by this address.
        link.RoomHost = reply.Host;
    }

    private void Refuse(PeerLink link, JoinFailure why)
        => Send(link, new WireWriter().Begin(Op.JoinFailed).Byte((byte)why).ToArray(), false);

    private async Task LeaveRoom(PeerLink link)
    {
        if (link.RoomKey is not { } key) return;
        var actor = link.Actor;
        // Cleared before the grain call, so Deliver stops forwarding the room's messages while the
        // leave is under way; the actor number was copied first because Leave needs it.
        link.RoomKey = null;
        link.Actor = 0;
        link.RoomHost = null;
        await _grains.GetGrain<IRoomGrain>(key).Leave(actor);
        Send(link, new WireWriter().Begin(Op.Left).ToArray(), false);
        // A player back from a room is back in the lobby.
        await EnterLobby(link);
    }

    private async Task EnterLobby(PeerLink link)
    {
        if (link.RoomKey is not null) return;
        link.InLobby = true;
        // With the revision forgotten, the loop in LobbyPush still sends the list at a later tick
        // if this push fails.
        link.LobbyRevisionSent = -1;
        await _lobby.PushTo(link);
    }

    private async Task Gone(PeerLink link)
    {
        _links.TryRemove(link.Id, out _);
        // A node that died tells nobody its players went: the other nodes find out for themselves.
        if (_killed) return;
        if (link.RoomKey is { } key) await _grains.GetGrain<IRoomGrain>(key).Leave(link.Actor);
        await _grains.GetGrain<ILobbyGrain>(link.Version).Online(_node, -1);
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "connection {Peer}: {Fault}")]
    private static partial void LogFault(ILogger log, int peer, string fault);
}
