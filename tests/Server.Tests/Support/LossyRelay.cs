/*
 * Sits between LiteNetLib-style UDP clients and one node port, so that tests can spoil the traffic
 * in both directions. Players send to the front socket; each player endpoint gets a back socket of
 * its own, so the node sees a distinct address per player and its replies find their way back. One
 * receive loop runs per socket and hands each datagram to a delayed send. The knobs are read per
 * datagram, so a test may change them while traffic flows.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>
/// A bad network on loopback: forwards datagrams between players and the node with a random delay each (so
/// they also overtake one another) and drops a share of them; cut, it forwards nothing at all.
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint _node;
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> _backs = new();
    private readonly CancellationTokenSource _stop = new();

    public LossyRelay(int nodePort)
    {
        _node = new IPEndPoint(IPAddress.Loopback, nodePort);
        _ = Task.Run(() => Pump(_front, from => Forward(Back(from), _node)));
    }

    public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;

    public double LossChance { get; set; }
    public int MinDelayMs { get; set; }
    public int MaxDelayMs { get; set; }
    public volatile bool Cut;

    public void Dispose()
    {
        _stop.Cancel();
        _front.Dispose();
        foreach (var back in _backs.Values) back.Dispose();
    }

    /// <summary>
    /// Called just from the front socket's loop, one datagram at a time, so a new player gets one
    /// back socket and one loop for replies.
    /// </summary>
    private UdpClient Back(IPEndPoint player) => _backs.GetOrAdd(player, p =>
    {
        var back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = Task.Run(() => Pump(back, _ => Forward(_front, p)));
        return back;
    });

    private async Task Pump(UdpClient socket, Func<IPEndPoint, Action<byte[]>> route)
    {
        while (!_stop.IsCancellationRequested)
        {
            UdpReceiveResult got;
            try
            {
                got = await socket.ReceiveAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // Dispose cancels before it closes the sockets, so a loop woken by the closing
                // ends here; other socket errors are skipped and receiving goes on.
                if (_stop.IsCancellationRequested) return;
                continue;
            }
            route(got.RemoteEndPoint)(got.Buffer);
        }
    }

    private Action<byte[]> Forward(UdpClient via, IPEndPoint to) => data =>
    {
        // NextDouble is below 1, so a LossChance of 0 drops nothing and 1 drops everything.
        // Datagrams already waiting out their delay are still sent after a Cut.
        if (Cut || Random.Shared.NextDouble() < LossChance) return;
        // The upper bound of Next is exclusive, hence the + 1: 20 and 50 give delays from 20 to 50
        // ms.
        var delay = Random.Shared.Next(MinDelayMs, MaxDelayMs + 1);
        _ = Task.Delay(delay).ContinueWith(_ =>
        {
            try
            {
                via.Send(data, data.Length, to);
            }
            catch (Exception e) when (e is ObjectDisposedException or SocketException)
            {
                // The relay is closing.
            }
        }, TaskScheduler.Default);
    };
}
