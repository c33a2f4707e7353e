/*
 * Encodes what a room tells its members, one byte array per message, each begun with its op.
 * RoomState passes the arrays to its outbox; RoomViews keeps encoded calls for joiners but encodes
 * creations anew at each replay. Because one array may serve many recipients and a later replay,
 * it must not be altered once handed out.
 */
using Aquagenesis.Protocol;

namespace Aquagenesis.Server.Rooms;

/// <summary>The messages a room sends its members, encoded once and shared by every recipient.</summary>
public static class RoomMessages
{
    public static byte[] Joined(string room, int maxPlayers, bool created, int you, int master, IEnumerable<RoomMember> members)
    {
        var w = new WireWriter().Begin(Op.Joined).String(room).Byte((byte)maxPlayers).Bool(created).Int(you).Int(master);
        var list = members.ToList();
        // The member count is a single byte, so the list must stay within 255; the joiner is
        // already in it, because RoomState.Join adds the member first.
        w.Byte((byte)list.Count);
        foreach (var m in list) w.Int(m.Actor).String(m.Name);
        return w.ToArray();
    }

    public static byte[] PlayerEntered(RoomMember m) => new WireWriter().Begin(Op.PlayerEntered).Int(m.Actor).String(m.Name).ToArray();

    public static byte[] PlayerLeft(int actor) => new WireWriter().Begin(Op.PlayerLeft).Int(actor).ToArray();

    public static byte[] MasterChanged(int actor) => new WireWriter().Begin(Op.MasterChanged).Int(actor).ToArray();

    /// <summary>
    /// Reads the record as it is now, so a replayed creation carries the current owner.
    /// </summary>
    public static byte[] Instantiated(ViewRecord v) => new WireWriter().Begin(Op.Instantiated)
        .Int(v.Id).Int(v.Creator).Int(v.Owner).Bool(v.IsRoomObject).String(v.Template)
        .Vector(v.Position).Rotation(v.Rotation).Byte(v.Group).Raw(v.Data).ToArray();

    public static byte[] Destroyed(int viewId) => new WireWriter().Begin(Op.Destroyed).Int(viewId).ToArray();

    public static byte[] OwnerChanged(int viewId, int owner) => new WireWriter().Begin(Op.OwnerChanged).Int(viewId).Int(owner).ToArray();

    /// <summary>A call stamped with its sender; <paramref name="body"/> is the method name and the arguments.</summary>
    public static byte[] Called(int viewId, int sender, ReadOnlySpan<byte> body)
        => new WireWriter(body.Length + 16).Begin(Op.Called).Int(viewId).Int(sender).Raw(body).ToArray();
}
