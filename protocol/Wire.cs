namespace Aquagenesis.Protocol;

/// <summary>How a player's connection to a room node is laid out: its channels, time-out and handshake key.</summary>
public static class Wire
{
    /// <summary>Connection, lobby, room, object and call traffic: one reliable order for all of it.</summary>
    public const byte ReliableChannel = 0;

    /// <summary>Streams: only the newest state matters, so late packets are dropped.</summary>
    public const byte StreamChannel = 1;

    public const int ChannelCount = 2;
    public const int DisconnectTimeoutMs = 3000;

    /// <summary>Sent first in every connection request; a request without it is refused.</summary>
    public const string ConnectKey = "aquagenesis-room-1";

    /// <summary>The port a game window's own node listens on, and where a second window looks for it.</summary>
    public const int DefaultPort = 27960;
}
