using System.Diagnostics;
using Aquagenesis.Protocol;
using Aquagenesis.Server.Lobby;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Rooms;

/// <summary>Holds a room while it has players; the room ends, and the lobby forgets it, with its last one.</summary>
// A room lives in memory only: a quiet one stays until its last player leaves, never collected for idling.
// It lives on the node of the player who made it, the one whose latency it serves first.
[CollectionAgeLimit(AlwaysActive = true)]
[Orleans.Placement.PreferLocalPlacement]
public sealed partial class RoomGrain(ILogger<RoomGrain> log, ILocalSiloDetails silo, LocalRooms local) : Grain, IRoomGrain
{
    private readonly GatewayOutbox _outbox = new();
    private RoomState? _room;
    private string _version = "";

    public async Task<JoinReply> Join(JoinRequest request)
    {
        if (_room is null)
        {
            if (!request.Create) return new JoinReply(0, JoinFailure.NotFound);
            _version = request.Version;
            _room = new RoomState(request.Room, request.MaxPlayers, _outbox, log);
            local.Add(this.GetPrimaryKeyString());
        }
        else if (request.Create) return new JoinReply(0, JoinFailure.NameTaken);
        else if (_room.IsFull) return new JoinReply(0, JoinFailure.Full);

        _outbox.Reach(request.Gateway, request.Observer);
        var member = _room.Join(request.PlayerName, request.Gateway, request.Peer, request.Create, Now());
        // The lobby knows the room before its creator hears it joined, so a random join right after finds it.
        await Report(_room);
        Flush();
        return new JoinReply(member.Actor, null, silo.SiloAddress);
    }

    public Task Leave(int actor) => LeaveAll([actor]);

    public Task NodeLost(string gateway)
    {
        return _room is null ? Task.CompletedTask : LeaveAll(_room.Members.Where(m => m.Gateway == gateway).Select(m => m.Actor).ToList());
    }

    private async Task LeaveAll(IReadOnlyList<int> actors)
    {
        if (_room is not { } room) return;
        foreach (var actor in actors) room.Leave(actor);
        Flush();
        if (room.Count == 0)
        {
            _room = null;
            local.Remove(this.GetPrimaryKeyString());
            DeactivateOnIdle();
        }
        await Report(room);
    }

    public Task Handle(int actor, byte[][] messages)
    {
        if (_room is null) return Task.CompletedTask;
        var now = Now();
        foreach (var m in messages) _room.Handle(actor, m, now);
        Flush();
        return Task.CompletedTask;
    }

    private void Flush()
    {
        if (_room is not null) _outbox.Flush(this.GetPrimaryKeyString(), _room.Members);
    }

    /// <summary>A lobby lost with its node misses this report; the room goes on, and tells the new lobby when a node is lost.</summary>
    private async Task Report(RoomState room)
    {
        try
        {
            await GrainFactory.GetGrain<ILobbyGrain>(_version).Report(room.Name, room.Count, room.MaxPlayers, silo.SiloAddress);
        }
        catch (TimeoutException e)
        {
            LogUnreported(log, room.Name, e.Message);
        }
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "room {Room}: the lobby did not hear its count: {Fault}")]
    private static partial void LogUnreported(ILogger log, string room, string fault);

    private static double Now() => Stopwatch.GetElapsedTime(0).TotalSeconds;
}
