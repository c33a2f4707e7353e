namespace Aquagenesis.Land.Editor;

/// <summary>
/// The editor's save list: parts join it at their first unmarked release (the part, then its twin), dead
/// entries stay, and a save writes the live ones in list order.
/// </summary>
public sealed class LandSaveList
{
    private readonly List<LandPart> _objs = [];

    public IReadOnlyList<LandPart> Objs => _objs;

    /// <summary>A release off any overlap: the part and its twin join once each.</summary>
    public void Register(LandPart part)
    {
        ArgumentNullException.ThrowIfNull(part);
        Add(part);
        if (part.Zerkalo is { } twin) Add(twin);
    }

    /// <summary>Writes every live entry and returns how many were written.</summary>
    public int Save()
    {
        var entries = new List<LandEntry>(_objs.Count);
        foreach (var part in _objs)
            if (part.Alive) entries.Add(part.ToEntry());
        LandSave.Write(entries);
        return entries.Count;
    }

    private void Add(LandPart part)
    {
        if (part.Saved) return;
        _objs.Add(part);
        part.Saved = true;
    }
}
