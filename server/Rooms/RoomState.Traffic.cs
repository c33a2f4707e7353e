/*
 * Checks and applies the requests members send, after RoomState.Handle has charged the sender's
 * budget and read past the op byte. Each method returns null when it accepts, or a reason that
 * Handle counts and logs as one drop. Outgoing messages are queued only after the checks pass, and
 * leave when RoomGrain flushes the turn. Streams alone can both forward something and return a
 * reason.
 */
using Aquagenesis.Protocol;

namespace Aquagenesis.Server.Rooms;

// The room messages a member may send, each checked against the room before anyone else sees it.
public sealed partial class RoomState
{
    private string? Instantiate(int actor, ref WireReader r)
    {
        if (!r.Int(out var id) || !r.String(out var template, Limits.TemplateNameLength) || !r.Vector(out var pos)
            || !r.Rotation(out var rot) || !r.Byte(out var group) || !r.Bool(out var roomObject))
            return "malformed";
        // The creation data is walked only to prove it is one well-formed list; its raw bytes are
        // then kept and forwarded undecoded.
        var dataStart = r.Position;
        if (!WireValues.SkipList(ref r) || !r.AtEnd) return "malformed creation data";
        var data = r.Since(dataStart);
        if (data.Length > Limits.CreationDataBytes) return "creation data too large";
        if (template.Length == 0) return "no template";
        // Integer division ties each id to its creator: were the range 1000, actor 2 could use
        // 2001 to 2999, while 2000 fails the remainder test.
        if (id / Limits.ViewsPerActorRange != actor || id % Limits.ViewsPerActorRange == 0) return $"view {id} is not the sender's";
        if (_views.Exists(id)) return $"view {id} already exists";
        if (roomObject && actor != Master) return "room objects are the master's";
        if (roomObject && _views.RoomObjectCount >= Limits.RoomObjects) return "too many room objects";
        if (!roomObject && _views.PlayerObjectsOf(actor) >= Limits.ViewsPerActor) return "too many views";
        // The record outlives this message in the replay log, so it takes its own copy of the
        // data.
        var v = new ViewRecord
        {
            Id = id,
            Creator = actor,
            Template = template,
            Position = pos,
            Rotation = rot,
            Group = group,
            Data = data.ToArray(),
            IsRoomObject = roomObject,
            Owner = roomObject ? ViewRecord.MasterOwner : actor,
        };
        _views.Add(v);
        outbox.ToAll(RoomMessages.Instantiated(v), actor);
        return null;
    }

    private string? Destroy(int actor, ref WireReader r)
    {
        if (!r.Int(out var id) || !r.AtEnd) return "malformed";
        // Exists is asked first because Find would register a scene view for an unused number in
        // the scene range.
        var v = _views.Exists(id) ? _views.Find(id) : null;
        if (v is null || v.IsScene) return $"no view {id} to destroy";
        // For a room object the current master decides, whoever created it; for a player's object
        // the current owner does, even if that is not its creator.
        var allowed = v.IsRoomObject ? actor == Master : v.OwnerWith(Master) == actor;
        if (!allowed) return $"view {id} is not the sender's to destroy";
        _views.Remove(id);
        outbox.ToAll(RoomMessages.Destroyed(id), actor);
        return null;
    }

    private string? Call(int actor, ref WireReader r, int size)
    {
        if (size > Limits.CallBytes) return "call too large";
        if (!r.Int(out var id) || !r.Byte(out var targetByte) || !r.Int(out var targetActor)) return "malformed";
        var bodyStart = r.Position;
        if (!r.String(out var method, Limits.MethodNameLength) || method.Length == 0
            || !WireValues.SkipList(ref r) || !r.AtEnd)
            return "malformed call";
        // Find registers a scene view on first use, so a call on one needs no creation before it.
        var v = _views.Find(id);
        if (v is null) return $"no view {id}";
        var called = RoomMessages.Called(id, actor, r.Since(bodyStart));
        switch ((CallTarget)targetByte)
        {
            case CallTarget.All:
                outbox.ToAll(called, actor);
                return null;
            case CallTarget.AllBuffered:
                if (v.BufferedCalls >= Limits.BufferedCallsPerView) return $"view {id} holds too many buffered calls";
                // The log keeps the same array that is sent now, so joiners receive an identical
                // call, in order after the view's creation.
                _views.Buffer(v, called);
                outbox.ToAll(called, actor);
                return null;
            case CallTarget.Master:
                // The master already ran its own call.
                if (actor != Master) outbox.ToActor(Master, called);
                return null;
            case CallTarget.Player:
                if (!_members.Contains(targetActor)) return $"no player {targetActor}";
                // A call aimed at the sender itself is accepted but sends nothing.
                if (targetActor != actor) outbox.ToActor(targetActor, called);
                return null;
            default:
                return "unknown target";
        }
    }

    private string? Streams(int actor, ref WireReader r, int size)
    {
        if (size > Limits.StreamPacketBytes) return "stream packet too large";
        if (!r.Byte(out var count)) return "malformed";
        var w = new Protocol.WireWriter(size + 8).Begin(Op.Streamed).Int(actor);
        // How many entries will pass is unknown until the loop ends, so a zero holds the place: of
        // three entries with one refused, the byte becomes 2.
        var countAt = w.Length;
        w.Byte(0);
        var accepted = 0;
        string? refusal = null;
        for (var i = 0; i < count; i++)
        {
            // A broken entry leaves no way to find the next one, so the whole packet is dropped,
            // including entries already accepted.
            if (!r.Int(out var id) || !r.Bytes(out var payload)) return "malformed";
            // The payload was read whole by its own length, so a bad list inside costs only this
            // entry and the loop goes on.
            var inner = new WireReader(payload);
            if (!WireValues.SkipList(ref inner) || !inner.AtEnd)
            {
                refusal = $"malformed stream of view {id}";
                continue;
            }
            var v = _views.Find(id);
            if (v is null || v.OwnerWith(Master) != actor)
            {
                refusal = $"stream of view {id} not from its owner";
                continue;
            }
            w.Int(id).Bytes(payload);
            accepted++;
        }
        if (!r.AtEnd) return "malformed";
        if (accepted > 0)
        {
            var message = w.ToArray();
            message[countAt] = (byte)accepted;
            outbox.ToAll(message, actor, stream: true);
        }
        // Only the last refusal is reported, so several bad entries count as one drop even when
        // others were forwarded.
        return refusal;
    }

    private string? Transfer(int actor, ref WireReader r)
    {
        if (!r.Int(out var id) || !r.Int(out var newOwner) || !r.AtEnd) return "malformed";
        var v = _views.Find(id);
        if (v is null) return $"no view {id}";
        if (!_members.Contains(newOwner)) return $"player {newOwner} is not in the room";
        // A sender that does not own the view passes only when the new owner is the master.
        if (v.OwnerWith(Master) != actor && newOwner != Master) return $"view {id} is not the sender's to hand on";
        // This stores an actor number even for the master, so the view stays with that player if
        // the master role later moves.
        v.Owner = newOwner;
        outbox.ToAll(RoomMessages.OwnerChanged(id, newOwner), 0);
        return null;
    }

    private string? SetMaster(int actor, ref WireReader r)
    {
        if (!r.Int(out var next) || !r.AtEnd) return "malformed";
        if (actor != Master) return "only the master hands over";
        if (!_members.Contains(next)) return $"player {next} is not in the room";
        // Naming the current master again is accepted without telling anyone.
        if (next == Master) return null;
        _members.SetMaster(next);
        // Actor numbers start at 1, so excepting 0 excludes nobody and the sender hears the change
        // too.
        outbox.ToAll(RoomMessages.MasterChanged(next), 0);
        return null;
    }
}
