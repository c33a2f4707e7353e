using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// The authored description of one catalogue part: its record's scene values and its meshes. Prices, levels and
/// ability numbers here are the template's own; the characteristics resource lays its numbers over them.
/// </summary>
internal sealed class PartKind
{
    public required string NameChast { get; init; }
    public required PartFamily Family { get; init; }
    internal required Func<Mesh?[]> Meshes { get; init; }
    public float[] Velichina { get; init; } = [];
    public float[] DeltaVelichina { get; init; } = [];
    public int Dnk { get; init; }
    public int DnkUpdt { get; init; }
    public int MaxLvl { get; init; } = 3;
    public int MonstrLevel { get; init; } = 1;
    public int PlavecLevel { get; init; }
    public int ZadiraLevel { get; init; }
    public int MertvecLevel { get; init; }
    public int ObzhoraLevel { get; init; }
    public int TravoyadLevel { get; init; }
    public int PlotoyadLevel { get; init; }
    /// <summary>Default part material of mesh groups 1 to 4.</summary>
    public int[] TextureNum { get; init; } = [0, 6, 7, 0];
    public int ChangeMater { get; init; }
    public bool Grad90 { get; init; }
    public bool Invers { get; init; }
    public bool Size1 { get; init; }
    public bool Size2 { get; init; }
    public float DopSpeed { get; init; }
    public float DopHp { get; init; }
    public float DopDam { get; init; }
    public float DopDef { get; init; }
    /// <summary>The idle clip's pace in the editor; the clip is authored for it.</summary>
    public float IdleSpeed { get; init; } = PartIdle.Pace;

    public bool Glaz => Family is PartFamily.Eye or PartFamily.StalkEye;
}
