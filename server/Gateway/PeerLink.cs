using System.Threading.Channels;
using LiteNetLib;

namespace Aquagenesis.Server.Gateway;

/// <summary>
/// One player's connection at this gateway. What it sends is handled one message after another, so the
/// room sees its traffic in the order it was sent.
/// </summary>
public sealed class PeerLink(NetPeer peer, string version, string name)
{
    public NetPeer Peer { get; } = peer;
    public int Id => Peer.Id;
    public string Version { get; } = version;
    public string Name { get; set; } = name;

    /// <summary>The room this player is in or joining; deliveries from any other room are not for it.</summary>
    public volatile string? RoomKey;
    public int Actor { get; set; }

    public bool InLobby { get; set; }
    public long LobbyRevisionSent { get; set; } = -1;

    public Channel<byte[]> Inbox { get; } = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
}
