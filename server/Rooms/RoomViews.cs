using Aquagenesis.Protocol;

namespace Aquagenesis.Server.Rooms;

/// <summary>
/// The room's networked objects and the ordered log a joiner is replayed: live creations and buffered calls
/// in the order the room accepted them, so an object always arrives before the calls made on it.
/// </summary>
public sealed class RoomViews
{
    private readonly Dictionary<int, ViewRecord> _views = new();
    private readonly List<(int viewId, byte[]? call)> _log = new();

    public IEnumerable<ViewRecord> All => _views.Values;

    public int RoomObjectCount => _views.Values.Count(v => v.IsRoomObject);

    public int PlayerObjectsOf(int actor) => _views.Values.Count(v => v.Creator == actor && !v.IsRoomObject && !v.IsScene);

    /// <summary>The view with this number; a scene view is known from its first use.</summary>
    public ViewRecord? Find(int viewId)
    {
        if (_views.TryGetValue(viewId, out var v)) return v;
        if (viewId < 1 || viewId > Limits.MaxSceneViewId) return null;
        v = new ViewRecord { Id = viewId, Creator = 0, IsScene = true, Owner = ViewRecord.MasterOwner };
        _views[viewId] = v;
        return v;
    }

    public bool Exists(int viewId) => _views.ContainsKey(viewId);

    public void Add(ViewRecord v)
    {
        _views[v.Id] = v;
        _log.Add((v.Id, null));
    }

    public void Buffer(ViewRecord v, byte[] call)
    {
        v.BufferedCalls++;
        _log.Add((v.Id, call));
    }

    /// <summary>Forgets the object and every buffered call on it, so no joiner sees either.</summary>
    public void Remove(int viewId)
    {
        _views.Remove(viewId);
        _log.RemoveAll(e => e.viewId == viewId);
    }

    /// <summary>What a joiner is sent after it is told it joined: the log, then owners scene views took.</summary>
    public IEnumerable<byte[]> Replay()
    {
        foreach (var (viewId, call) in _log)
            yield return call ?? RoomMessages.Instantiated(_views[viewId]);
        foreach (var v in _views.Values)
            if (v.IsScene && v.Owner != ViewRecord.MasterOwner)
                yield return RoomMessages.OwnerChanged(v.Id, v.Owner);
    }
}
