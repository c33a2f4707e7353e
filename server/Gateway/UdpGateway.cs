/*
 * Owns the UDP socket and the table of links, and joins two flows. Inbound, OnConnectionRequest
 * creates a link and starts its Serve task, OnReceive checks packets and queues them in the link's
 * inbox, and OnPeerDisconnected completes that inbox. Outbound, rooms call Deliver, which restores
 * their order and sends to the peers named. TryStart opens the port, but connections are rejected
 * until Attach has run; Dispose or Kill ends it.
 */
using System.Collections.Concurrent;
using System.Net;
using Aquagenesis.Protocol;
using Aquagenesis.Server.Rooms;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Aquagenesis.Server.Gateway;

/// <summary>
/// Ends the players' UDP connections at this node: checks who connects, forwards their traffic to the lobby
/// and room grains, and sends the rooms' deliveries back out on the right channel.
/// </summary>
public sealed partial class UdpGateway : IRoomObserver, IDisposable
{
    private readonly IGrainFactory _grains;
    private readonly ILogger _log;
    private readonly NetManager _net;
    /// <summary>
    /// Keyed by peer id and shared by network callbacks, Serve tasks, Deliver and the lobby loop,
    /// hence concurrent. Gone removes an entry only after the link's inbox is drained.
    /// </summary>
    private readonly ConcurrentDictionary<int, PeerLink> _links = new();
    private readonly DeliveryOrder _order;
    private readonly SiloAddress _node;
    private readonly string _id;
    private readonly LobbyPush _lobby;
    /// <summary>
    /// Null until Attach. OnConnectionRequest rejects everyone before that, so Join can count on it
    /// being set.
    /// </summary>
    private IRoomObserver? _self;
    private volatile bool _killed;

    public UdpGateway(IGrainFactory grains, SiloAddress node, ILogger log)
    {
        _grains = grains;
        _node = node;
        _id = node.ToParsableString();
        _log = log;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerDisconnectedEvent += OnPeerDisconnected;
        listener.NetworkReceiveEvent += OnReceive;
        // UnsyncedEvents raises the callbacks on the library's own threads, without polling.
        // AutoRecycle takes the packet reader back after the callback, which is why OnReceive
        // copies the bytes out.
        _net = new NetManager(listener)
        {
            ChannelsCount = Wire.ChannelCount,
            DisconnectTimeout = Wire.DisconnectTimeoutMs,
            UnsyncedEvents = true,
            AutoRecycle = true,
            IPv6Enabled = false,
        };
        _lobby = new LobbyPush(grains, _links, Send, log);
        // Asked when streams are pruned, so it sees the links as they are then.
        _order = new DeliveryOrder(key => _links.Values.Any(l => l.RoomKey == key));
    }

    /// <summary>
    /// The port really bound, which matters when TryStart was given 0.
    /// </summary>
    public int Port => _net.LocalPort;

    /// <summary>Listens on the port; false when another program holds it.</summary>
    public bool TryStart(IPAddress address, int port) => _net.Start(address, IPAddress.IPv6None, port);

    /// <summary>Starts taking connections once the node's grains are reachable.</summary>
    public void Attach()
    {
        // Rooms receive this reference in the join request and call Deliver through it.
        _self = _grains.CreateObjectReference<IRoomObserver>(this);
        _lobby.Start();
    }

    /// <summary>Stops as a node that dies does: no goodbye to anyone, its players find out by the time-out.</summary>
    internal void Kill()
    {
        // Raised before anything stops, so a Serve task that ends from here on skips the leave
        // calls in Gone.
        _killed = true;
        _lobby.Dispose();
        _net.Stop(false);
    }

    public void Dispose()
    {
        _lobby.Dispose();
        _net.Stop();
        // Null when Attach was never reached, as when the port was taken.
        if (_self is not null) _grains.DeleteObjectReference<IRoomObserver>(_self);
    }

    public Task Deliver(RoomDelivery delivery)
    {
        // Accept may return nothing or several. If 4 is due and 5 arrives, nothing goes out; when
        // 4 follows, both do, 4 first. The room key test skips players who have since left or
        // changed rooms.
        foreach (var d in _order.Accept(delivery))
            foreach (var item in d.Items)
                foreach (var peer in item.Peers)
                    if (_links.TryGetValue(peer, out var link) && link.RoomKey == d.RoomKey)
                        Send(link, item.Message, item.Stream);
        // Sends what was queued now instead of at the library's next update.
        _net.TriggerUpdate();
        return Task.CompletedTask;
    }

    private void Send(PeerLink link, byte[] message, bool stream)
    {
        // Sequenced never resends and drops late packets, which suits data that newer data
        // replaces; the rest must arrive complete and in order.
        if (stream) link.Peer.Send(message, Wire.StreamChannel, DeliveryMethod.Sequenced);
        else link.Peer.Send(message, Wire.ReliableChannel, DeliveryMethod.ReliableOrdered);
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        var r = new WireReader(request.Data.GetRemainingBytesSpan());
        // The data holds key, version and name in that order, and the first that fails ends the
        // reading.
        if (_self is null || !r.String(out var key, Wire.ConnectKey.Length) || key != Wire.ConnectKey
            || !r.String(out var version, Limits.GameVersionLength * 4) || !r.String(out var name, Limits.PlayerNameLength * 4))
        {
            request.Reject();
            return;
        }
        var peer = request.Accept();
        var link = new PeerLink(peer, NameRules.Clean(version, Limits.GameVersionLength), CleanPlayerName(name));
        // Registered before Ready is sent, so the player's first message finds its link in
        // OnReceive.
        _links[peer.Id] = link;
        Send(link, new WireWriter().Begin(Op.Ready).String(link.Name).ToArray(), false);
        _ = Task.Run(() => Serve(link));
    }

    private void OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        // Completing the inbox keeps what is queued; Serve finishes it and then runs Gone.
        if (_links.TryGetValue(peer.Id, out var link)) link.Inbox.Writer.TryComplete();
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (!_links.TryGetValue(peer.Id, out var link)) return;
        var bytes = reader.GetRemainingBytes();
        // A stream must come on its own channel; anything else must come reliably and in order.
        var isStream = bytes.Length > 0 && bytes[0] == (byte)Op.Streams;
        // The two flags must agree: a Streams message on the reliable channel is refused, and so
        // is any other op on the stream channel.
        if (bytes.Length == 0 || isStream != (channel == Wire.StreamChannel) || bytes.Length > Limits.CallBytes + 64)
        {
            LogRefused(_log, peer.Id, bytes.Length);
            return;
        }
        if (!link.Inbox.Writer.TryWrite(bytes)) LogRefused(_log, peer.Id, bytes.Length);
    }

    /// <summary>
    /// Used on connecting and on SetName alike, so a link's name is never empty.
    /// </summary>
    internal static string CleanPlayerName(string name)
    {
        var clean = NameRules.Clean(name, Limits.PlayerNameLength);
        return clean.Length > 0 ? clean : "Player";
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "connection {Peer}: message of {Bytes} bytes refused")]
    private static partial void LogRefused(ILogger log, int peer, int bytes);
}
