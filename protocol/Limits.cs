namespace Aquagenesis.Protocol;

/// <summary>What a node accepts from one player; anything beyond is refused, never trusted.</summary>
public static class Limits
{
    public const int PlayerNameLength = 24;
    public const int RoomNameLength = 32;
    public const int GameVersionLength = 32;
    public const int TemplateNameLength = 64;
    public const int MethodNameLength = 64;

    public const int CallBytes = 8 * 1024;
    public const int CreationDataBytes = 1024;

    /// <summary>A stream packet travels unfragmented, so it stays under one datagram.</summary>
    public const int StreamPacketBytes = 1100;

    public const int MaxPlayers = 10;
    public const int ViewsPerActor = 16;
    public const int RoomObjects = 256;
    public const int BufferedCallsPerView = 64;

    /// <summary>Player view numbers are actor·1000 + k; scene views take 1..999.</summary>
    public const int ViewsPerActorRange = 1000;
    public const int MaxSceneViewId = 999;

    /// <summary>Calls, creations, destroys and transfers share one budget per actor.</summary>
    public const double ReliablePerSecond = 120;
    public const double ReliableBurst = 240;

    public const double StreamPacketsPerSecond = 40;
    public const double StreamPacketsBurst = 80;
}
