using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Network;

/// <summary>The game's entry to networking: the current session (single play by default) and its shortcuts.</summary>
public static class Net
{
    public const int DefaultDisconnectTimeout = 10000;

    private static INetSession? _session;

    /// <summary>The active session; single play until a room session is set.</summary>
    public static INetSession Session
    {
        get => _session ??= new LocalSession();
        set => _session = value;
    }

    /// <summary>How long a silent connection is kept before it counts as lost, in milliseconds.</summary>
    public static int disconnectTimeout { get; set; } = DefaultDisconnectTimeout;

    public static bool IsMasterClient => Session.Master == Session.LocalPlayer;
    public static bool InRoom => Session.InRoom;
    public static NetPlayer LocalPlayer => Session.LocalPlayer;
    public static NetPlayer MasterClient => Session.Master;
    public static IReadOnlyList<NetPlayer> PlayerList => Session.Players;

    public static GameObject? Instantiate(string template, Vector3 position, Quaternion rotation, object[]? data = null)
        => Session.Instantiate(template, position, rotation, data, false);

    /// <summary>An object owned by the room (the master) that outlives its creator.</summary>
    public static GameObject? InstantiateRoomObject(string template, Vector3 position, Quaternion rotation, object[]? data = null)
        => Session.Instantiate(template, position, rotation, data, true);

    public static void Destroy(GameObject go)
    {
        var view = go.GetComponent<NetView>();
        if (view is not null) Session.Destroy(view);
        else EngineObject.Destroy(go);
    }

    /// <summary>Leaves the current session; play goes on as single play.</summary>
    public static void Disconnect()
    {
        _session?.Disconnect();
        _session = null;
    }

    internal static void ServiceIfActive() => _session?.Service();

    internal static void ResetState()
    {
        _session = null;
        disconnectTimeout = DefaultDisconnectTimeout;
    }
}
