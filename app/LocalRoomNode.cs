using System.Net;
using Aquagenesis.Server.Hosting;

namespace Aquagenesis.App;

/// <summary>The room node this game window runs for the arena when no hosted node is set; only this machine reaches it.</summary>
internal static class LocalRoomNode
{
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(5);
    private static Task<RoomNode?>? _starting;

    /// <summary>Starts the node once; false when the port is taken, by another window's node.</summary>
    public static async Task<bool> StartAsync(int port)
    {
        // Built off the main thread: the window keeps drawing while the silo starts.
        _starting ??= Task.Run(() => RoomNode.TryStartAsync(port, IPAddress.Loopback));
        return await _starting is not null;
    }

    public static void Stop()
    {
        if (_starting is { IsCompletedSuccessfully: true, Result: { } node }) node.DisposeAsync().AsTask().Wait(StopWait);
    }
}
