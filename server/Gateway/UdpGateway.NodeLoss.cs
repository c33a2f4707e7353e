using Aquagenesis.Protocol;
using Aquagenesis.Server.Lobby;

namespace Aquagenesis.Server.Gateway;

// Another node of the cluster is gone, and with it the rooms it held.
public sealed partial class UdpGateway
{
    /// <summary>
    /// Players whose room lived on <paramref name="lost"/> are told they left it and are back in the lobby;
    /// the lobby hears again how many players this gateway holds, in case it was lost too.
    /// </summary>
    public async Task NodeLost(SiloAddress lost)
    {
        foreach (var link in _links.Values.Where(l => l.RoomHost == lost).ToList())
        {
            link.RoomKey = null;
            link.Actor = 0;
            link.RoomHost = null;
            Send(link, new WireWriter().Begin(Op.Left).ToArray(), false);
            await Guarded(link, EnterLobby(link));
        }
        foreach (var version in _links.Values.GroupBy(l => l.Version).ToList())
            await _grains.GetGrain<ILobbyGrain>(version.Key).Recount(_node, version.Count());
        _net.TriggerUpdate();
    }
}
