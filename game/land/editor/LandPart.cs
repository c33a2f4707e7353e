using System.Numerics;

namespace Aquagenesis.Land.Editor;

/// <summary>
/// What the save list knows of a placed land part: its template, its pair and its local pose. A deleted part
/// stays in the save list as a dead entry and is skipped when saved.
/// </summary>
public sealed class LandPart
{
    public LandPart(int id, bool boss = true)
    {
        Id = id;
        Boss = boss;
    }

    public int Id { get; }
    public bool Boss { get; }
    public LandPart? Zerkalo { get; private set; }
    public bool Alive { get; private set; } = true;
    public bool Saved { get; set; }
    public Vector3 Pos { get; set; }
    public Vector3 Euler { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Makes this part's mirror twin: same template, opposite master flag, each pointing at the other.</summary>
    public LandPart RespZerkalo()
    {
        var twin = new LandPart(Id, !Boss) { Zerkalo = this };
        Zerkalo = twin;
        return twin;
    }

    /// <summary>The twin dies when the part comes back into the centre band.</summary>
    public void DropZerkalo()
    {
        Zerkalo?.Kill();
        Zerkalo = null;
    }

    /// <summary>The delete button: the twin and the part go.</summary>
    public void Delete()
    {
        DropZerkalo();
        Kill();
    }

    public bool HasLiveZerkalo => Zerkalo is { Alive: true };

    public LandEntry ToEntry() => new(Id, HasLiveZerkalo, Boss, Pos, Euler, Scale);

    private void Kill() => Alive = false;
}
