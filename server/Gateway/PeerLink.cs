using System.Threading.Channels;
using Aquagenesis.Server.Rooms;
using LiteNetLib;

namespace Aquagenesis.Server.Gateway;

/// <summary>
/// One player's connection at this gateway. What it sends is handled one message after another, so the
/// room sees its traffic in the order it was sent.
/// </summary>
public sealed class PeerLink(NetPeer peer, string version, string name)
{
    private const int InboxCapacity = 1024;
    private const double RequestsPerSecond = 5;
    private const double RequestsBurst = 20;

    public NetPeer Peer { get; } = peer;
    public int Id => Peer.Id;
    public string Version { get; } = version;
    public string Name { get; set; } = name;

    /// <summary>The room this player is in or joining; deliveries from any other room are not for it.</summary>
    public string? RoomKey
    {
        get => _roomKey;
        set => _roomKey = value;
    }

    private volatile string? _roomKey;
    public int Actor { get; set; }

    /// <summary>The node holding the player's room; when it is lost, so is the room.</summary>
    public SiloAddress? RoomHost { get; set; }

    public bool InLobby { get; set; }
    public long LobbyRevisionSent { get; set; } = -1;

    /// <summary>What the player sent and the gateway has not handled yet; a player that floods it loses the excess.</summary>
    public Channel<byte[]> Inbox { get; } = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(InboxCapacity)
    {
        SingleReader = true,
        FullMode = BoundedChannelFullMode.DropWrite,
    });

    /// <summary>Lobby and admission requests, each a grain call or more, have a budget of their own.</summary>
    public RateBudget Requests { get; } = new(RequestsPerSecond, RequestsBurst, 0);
}
