using Aquagenesis.Platform.Core;
using Aquagenesis.Protocol;
using LiteNetLib;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// The game's session with a room node over UDP. Nothing happens behind the game's back: events, calls and
/// streams are taken in once per frame by <see cref="Service"/> on the main thread, in the order they came.
/// </summary>
public sealed partial class RoomSession : IRoomSession, IDisposable
{
    private const string DefaultName = "Player";

    private readonly NetManager _net;
    private readonly WireWriter _w = new();
    private NetPeer? _peer;
    private string _version = "";
    private string _name = DefaultName;
    private NetPlayer _local;
    private bool _sent;
    private (Task ready, Action connect)? _pending;

    public RoomSession()
    {
        var listener = new EventBasedNetListener();
        listener.PeerDisconnectedEvent += (_, info) => OnDisconnected(info.Reason.ToString());
        listener.NetworkReceiveEvent += OnReceive;
        _net = new NetManager(listener)
        {
            ChannelsCount = Wire.ChannelCount,
            DisconnectTimeout = Wire.DisconnectTimeoutMs,
            UnsyncedEvents = false,
            AutoRecycle = true,
        };
        _local = NewPlayer(0, _name, true);
        _players = [_local];
        _master = _local;
    }

    public bool IsConnected { get; private set; }
    public int PingMs => _peer?.RoundTripTime ?? 0;

    public bool InLobby { get; private set; }
    public IReadOnlyList<RoomInfo> RoomList { get; private set; } = [];
    public LobbyStats Stats { get; private set; }

    /// <summary>Checks every received call and creation before it runs; none when unset.</summary>
    public INetGate? Gate { get; set; }

    public event Action? Connected;
    public event Action<string>? Disconnected;
    public event Action? RoomListUpdated;

    /// <summary>Connects to a node; <see cref="Connected"/> follows once it has taken this game version.</summary>
    public void Connect(string host, int port, string gameVersion)
    {
        if (_peer is not null) return;
        if (!_net.IsRunning) _net.Start();
        _version = gameVersion;
        var hello = new WireWriter().String(Wire.ConnectKey).String(_version).String(_name).ToArray();
        _peer = _net.Connect(host, port, LiteNetLib.Utils.NetDataWriter.FromBytes(hello, false));
    }

    /// <summary>Connects once <paramref name="ready"/> has finished, from the frame's pump.</summary>
    public void ConnectAfter(Task ready, string host, int port, string gameVersion)
        => _pending = (ready, () => Connect(host, port, gameVersion));

    public void SetLocalName(string name)
    {
        _name = name;
        if (IsConnected) Send(_w.Begin(Op.SetName).String(name));
    }

    public void JoinLobby() => SendIfConnected(_w.Begin(Op.JoinLobby));

    public void CreateRoom(string name, int maxPlayers)
        => SendIfConnected(_w.Begin(Op.CreateRoom).String(name).Byte((byte)Math.Clamp(maxPlayers, 1, Limits.MaxPlayers)));

    public void JoinRoom(string name) => SendIfConnected(_w.Begin(Op.JoinRoom).String(name));

    public void JoinRandomRoom() => SendIfConnected(_w.Begin(Op.JoinRandomRoom));

    public void LeaveRoom()
    {
        if (InRoom) SendIfConnected(_w.Begin(Op.LeaveRoom));
    }

    public void SetMaster(NetPlayer player)
    {
        if (InRoom) Send(_w.Begin(Op.SetMaster).Int(player.ActorNumber));
    }

    /// <summary>Leaves the node; the transport's threads end with it, and a later connect starts them again.</summary>
    public void Disconnect()
    {
        _peer?.Disconnect();
        OnDisconnected("the game left");
        _net.Stop();
    }

    public void Dispose() => Disconnect();

    public void Service()
    {
        if (_pending is { } pending && pending.ready.IsCompleted)
        {
            _pending = null;
            if (pending.ready.IsFaulted) Debug.LogError("the local room node did not start: " + pending.ready.Exception?.GetBaseException().Message);
            pending.connect();
        }
        _net.PollEvents();
        if (InRoom) SendDueStreams();
        if (_sent) _net.TriggerUpdate();
        _sent = false;
    }

    private void SendIfConnected(WireWriter w)
    {
        if (IsConnected) Send(w);
    }

    private void Send(WireWriter w)
    {
        if (_peer is null) return;
        _peer.Send(w.Span, Wire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        _sent = true;
    }

    private void OnDisconnected(string reason)
    {
        if (_peer is null) return;
        _peer = null;
        var wasConnected = IsConnected;
        IsConnected = false;
        InLobby = false;
        if (InRoom) LeaveRoomLocally();
        if (wasConnected) Disconnected?.Invoke(reason);
        else Disconnected?.Invoke("no node answered: " + reason);
    }

    private NetPlayer NewPlayer(int actor, string name, bool isLocal) => new(actor, name, isLocal) { Session = this };
}
