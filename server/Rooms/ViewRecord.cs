using System.Numerics;

namespace Aquagenesis.Server.Rooms;

/// <summary>What the room knows of one networked object.</summary>
public sealed class ViewRecord
{
    /// <summary>The owner standing for "whoever is master now".</summary>
    public const int MasterOwner = 0;

    public required int Id { get; init; }
    public required int Creator { get; init; }
    public string Template { get; init; } = "";
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public byte Group { get; init; }

    /// <summary>The creation data as it came off the wire (already checked).</summary>
    public byte[] Data { get; init; } = [];

    public bool IsRoomObject { get; init; }

    /// <summary>A view the scene declares on every peer; it is never created or destroyed over the wire.</summary>
    public bool IsScene { get; init; }

    public int Owner { get; set; }
    public int BufferedCalls { get; set; }

    public int OwnerWith(int master) => Owner == MasterOwner ? master : Owner;
}
