namespace Aquagenesis.Server.Rooms;

/// <summary>The players of a room in join order, their actor numbers (never reused) and the master.</summary>
public sealed class RoomMembers
{
    private readonly List<RoomMember> _members = new();
    private int _lastActor;

    public IReadOnlyList<RoomMember> InJoinOrder => _members;
    public int Count => _members.Count;
    public int Master { get; private set; }

    public RoomMember? Find(int actor) => _members.Find(m => m.Actor == actor);

    public bool Contains(int actor) => Find(actor) is not null;

    public RoomMember Add(string name, string gateway, int peer, double now)
    {
        var m = new RoomMember(++_lastActor, name, gateway, peer, now);
        _members.Add(m);
        if (_members.Count == 1) Master = m.Actor;
        return m;
    }

    /// <summary>Removes a member; true when it was the master and the earliest remaining one took over.</summary>
    public bool Remove(int actor)
    {
        _members.RemoveAll(m => m.Actor == actor);
        if (actor != Master) return false;
        Master = _members.Count > 0 ? _members[0].Actor : 0;
        return _members.Count > 0;
    }

    public void SetMaster(int actor) => Master = actor;
}
