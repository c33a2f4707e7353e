/*
 * Holds the table of part kinds and turns it into the templates the scene catalogue offers. Each
 * row goes through one of five helpers, which fill in what its group of parts has in common, and
 * keeps its mesh maker as a delegate instead of building meshes with the table. Templates passes
 * the rows to PartTemplateFactory on the first call and keeps the result. The position in the
 * table links everything: templates, family lookups and part ids all count by it, so reordering
 * rows changes what existing indices mean.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// The catalogue's parts in id order (id = index + 1). Part 1, a herbivore mouth, and part 2, a fin tail, make the
/// default creature: the mouth sits on the face, the tail at the bottom end.
/// </summary>
public static class PartCatalogue
{
    /// <summary>
    /// Null until the first call of Templates. Callers then receive this same array, so one that
    /// wants to replace entries must clone it first, as ChastiTelaTemplate does.
    /// </summary>
    [BuiltOnce]
    private static GameObject[]? _templates;

    /// <summary>
    /// Add new rows at the end: a row put in the middle shifts the id of all rows after it. "Glaz1"
    /// is at index 2 and so has id 3. The four texture numbers go with the four slots returned by
    /// the mesh maker and count into CreatureTextures.PartPatterns: "Hvost1" has 5, the veined
    /// "Prozhilki", for its fins and 0 for its root. Values and deltas are parallel lists and need
    /// equal lengths.
    /// </summary>
    internal static readonly PartKind[] Kinds =
    [
        Mouth("Rot1", PartFamily.HerbivoreMouth, () => MouthShapes.Lips(1f), [1f], [0.5f], level: 1, price: 5, upgrade: 8),
        Motion("Hvost1", PartFamily.Tail, () => MotionShapes.Fin(1f, 1.25f, 0.42f, 2, 24f), 1f, 0.3f, level: 1, price: 5, upgrade: 8, decal: 1, textures: [5, 6, 7, 0]),
        Eye("Glaz1", PartFamily.Eye, () => SenseShapes.Eye(1f, 0f), 2f, level: 1, price: 8),
        Mouth("Chelust1", PartFamily.CarnivoreJaw, () => MouthShapes.Mandibles(1f, 0.85f, 48f, 3), [2f], [0.6f], level: 2, price: 15, upgrade: 12, textures: [4, 6, 7, 0], damage: true),
        Mouth("ChelustV1", PartFamily.OmnivoreJaw, () => MouthShapes.Beak(1f), [1.5f], [0.45f], level: 2, price: 14, upgrade: 11, textures: [4, 6, 7, 0], damage: true),
        Mouth("Hobotok1", PartFamily.Proboscis, () => MouthShapes.Proboscis(1f, 1.3f, false), [-1f, 2f], [0f, 1f], level: 3, price: 18, upgrade: 12, textures: [1, 8, 7, 0]),
        Motion("Uskoritel1", PartFamily.Accelerator, () => MotionShapes.Jet(1f, 1), 2f, 0.5f, level: 2, price: 16, upgrade: 12, textures: [3, 8, 7, 0]),
        Weapon("Ship1", PartFamily.Spike, () => WeaponShapes.Spikes(1f, 1, 0f), 3f, 1f, level: 3, price: 18, upgrade: 14, textures: [4, 6, 7, 0]),
        Eye("Glaz2", PartFamily.StalkEye, () => SenseShapes.Eye(1f, 0.8f), 3f, level: 4, price: 20, grad90: true),
        Motion("Hvost2", PartFamily.Tail, () => MotionShapes.Whip(1f), 1.4f, 0.4f, level: 4, price: 22, upgrade: 15, textures: [1, 6, 7, 0]),
        Weapon("Strela1", PartFamily.Arrow, () => WeaponShapes.Launcher(1f, 1), 2.5f, 0.8f, level: 5, price: 26, upgrade: 18, textures: [1, 6, 7, 0]),
        Weapon("Yad1", PartFamily.Poison, () => WeaponShapes.Gland(1f, 1), 1f, 0.35f, level: 5, price: 28, upgrade: 18, textures: [2, 6, 7, 0], decal: 1),
        Weapon("Razriad1", PartFamily.Electric, () => WeaponShapes.Organ(1f, 2), 3f, 1f, level: 6, price: 32, upgrade: 20, textures: [3, 6, 7, 0]),
        Mouth("Hobotok2", PartFamily.ActiveProboscis, () => MouthShapes.Proboscis(1.1f, 1.5f, true), [-1f, 1.5f], [0f, 0.5f], level: 6, price: 30, upgrade: 20, textures: [1, 8, 7, 0], damage: true),
        Mouth("ChelustKlyki", PartFamily.CarnivoreJaw, () => MouthShapes.Mandibles(1.15f, 1.05f, 58f, 5), [3.5f], [1f], level: 7, price: 40, upgrade: 26, textures: [4, 6, 7, 0], damage: true, zadira: 2),
        Motion("Hvost3", PartFamily.Tail, () => MotionShapes.Fin(1f, 1.3f, 0.34f, 3, 30f), 1.8f, 0.5f, level: 7, price: 38, upgrade: 24, decal: 1, textures: [5, 6, 7, 0], plavec: 2),
        Motion("Uskoritel2", PartFamily.Accelerator, () => MotionShapes.Jet(1f, 2), 3f, 0.8f, level: 8, price: 42, upgrade: 28, textures: [3, 8, 7, 0], plavec: 1),
        Weapon("Ship2", PartFamily.Spike, () => WeaponShapes.Spikes(1f, 3, 26f), 5f, 1.5f, level: 8, price: 44, upgrade: 28, textures: [4, 6, 7, 0], mertvec: 1),
        Weapon("Strela2", PartFamily.Arrow, () => WeaponShapes.Launcher(1f, 3), 4f, 1.2f, level: 9, price: 48, upgrade: 30, textures: [1, 6, 7, 0]),
        Weapon("Yad2", PartFamily.Poison, () => WeaponShapes.Gland(1f, 2), 1.6f, 0.5f, level: 9, price: 50, upgrade: 32, textures: [2, 6, 7, 0], decal: 1),
        Weapon("Razriad2", PartFamily.Electric, () => WeaponShapes.Organ(1f, 4), 5f, 1.5f, level: 10, price: 56, upgrade: 36, textures: [3, 6, 7, 0], mertvec: 2),
        Decor("Puzyr1", PartFamily.Bubble, () => DecorShapes.BubbleVent(1f), level: 1, price: 6, textures: [1, 6, 7, 0]),
        Decor("Greben1", PartFamily.Decor, () => DecorShapes.Crest(1f), level: 2, price: 8, textures: [5, 6, 7, 0], decal: 1),
        Decor("Rog1", PartFamily.Decor, () => DecorShapes.Horn(1f), level: 3, price: 10, textures: [1, 6, 7, 0]),
    ];

    /// <summary>The editor templates in catalogue order, made once per process and shared by every scene's catalogue.</summary>
    public static GameObject[] Templates()
    {
        if (_templates is not null) return _templates;
        var materials = CreatureMaterials.Parts();
        _templates = new GameObject[Kinds.Length];
        // Entry i is made from Kinds[i], which keeps index and id in step. The parts receive one
        // shared material array, whose order is that of the part patterns.
        for (var i = 0; i < Kinds.Length; i++) _templates[i] = PartTemplateFactory.Create(Kinds[i], materials);
        return _templates;
    }

    /// <summary>Catalogue indices (id - 1) of the parts of a family, for the generators' part lists.</summary>
    public static int[] IndicesOf(PartFamily family)
    {
        // Scanning in table order gives ascending indices: Tail yields 1, 9 and 15. A family
        // without rows yields an empty array, and each call makes a new one, so callers may change
        // it.
        var list = new List<int>();
        for (var i = 0; i < Kinds.Length; i++)
            if (Kinds[i].Family == family) list.Add(i);
        return list.ToArray();
    }

    /// <summary>
    /// Takes the index, not the id: id 4, "Chelust1", is index 3 and gives CarnivoreJaw. An index
    /// outside the table throws.
    /// </summary>
    public static PartFamily FamilyOf(int index) => Kinds[index].Family;

    /// <summary>
    /// The damage flag chooses between two bonuses, so a mouth has one or the other: "Chelust1"
    /// gets DopDam 1 and DopHp 0, "Rot1" the reverse. Without its own textures a mouth gets 8, the
    /// "Zrachok" pattern with the dark centre, in the third slot, where Lips puts its throat.
    /// </summary>
    private static PartKind Mouth(string name, PartFamily family, Func<Mesh?[]> meshes, float[] values, float[] deltas, int level, int price, int upgrade, int[]? textures = null, bool damage = false, int zadira = 0) => new()
    {
        NameChast = name,
        Family = family,
        Meshes = meshes,
        Velichina = values,
        DeltaVelichina = deltas,
        MonstrLevel = level,
        Dnk = price,
        DnkUpdt = upgrade,
        TextureNum = textures ?? [0, 6, 8, 0],
        DopDam = damage ? 1f : 0f,
        DopHp = damage ? 0f : 1f,
        ZadiraLevel = zadira,
        Size2 = true,
    };

    /// <summary>
    /// Health goes in the second value, behind a fixed -1 with delta 0, the same layout as the
    /// proboscis rows. Its delta is half the health: "Glaz2" with 3 gets values [-1, 3] and deltas
    /// [0, 1.5]. An upgrade costs as much as the part.
    /// </summary>
    private static PartKind Eye(string name, PartFamily family, Func<Mesh?[]> meshes, float health, int level, int price, bool grad90 = false) => new()
    {
        NameChast = name,
        Family = family,
        Meshes = meshes,
        Velichina = [-1f, health],
        DeltaVelichina = [0f, health * 0.5f],
        MonstrLevel = level,
        Dnk = price,
        DnkUpdt = price,
        TextureNum = [0, 6, 8, 0],
        Grad90 = grad90,
        DopHp = 1f,
        Size1 = true,
    };

    /// <summary>
    /// Wraps the single value and delta into one-element lists, since PartKind stores lists for all
    /// groups. Tails and accelerators both take their bonus as DopSpeed.
    /// </summary>
    private static PartKind Motion(string name, PartFamily family, Func<Mesh?[]> meshes, float value, float delta, int level, int price, int upgrade, int decal = 0, int[]? textures = null, int plavec = 0) => new()
    {
        NameChast = name,
        Family = family,
        Meshes = meshes,
        Velichina = [value],
        DeltaVelichina = [delta],
        MonstrLevel = level,
        Dnk = price,
        DnkUpdt = upgrade,
        TextureNum = textures ?? [0, 6, 7, 0],
        ChangeMater = decal,
        DopSpeed = 1f,
        PlavecLevel = plavec,
    };

    /// <summary>
    /// Textures have no default here, so each weapon row must name its four. The bonus is always
    /// DopDam; mertvec stays 0 unless a row sets it, as "Ship2" and "Razriad2" do.
    /// </summary>
    private static PartKind Weapon(string name, PartFamily family, Func<Mesh?[]> meshes, float value, float delta, int level, int price, int upgrade, int[] textures, int decal = 0, int mertvec = 0) => new()
    {
        NameChast = name,
        Family = family,
        Meshes = meshes,
        Velichina = [value],
        DeltaVelichina = [delta],
        MonstrLevel = level,
        Dnk = price,
        DnkUpdt = upgrade,
        TextureNum = textures,
        ChangeMater = decal,
        DopDam = 1f,
        MertvecLevel = mertvec,
    };

    /// <summary>
    /// Sets no values, deltas or bonus, so those keep the defaults of PartKind. MaxLvl is set to 1
    /// here only, and the upgrade price just repeats the price.
    /// </summary>
    private static PartKind Decor(string name, PartFamily family, Func<Mesh?[]> meshes, int level, int price, int[] textures, int decal = 0) => new()
    {
        NameChast = name,
        Family = family,
        Meshes = meshes,
        MonstrLevel = level,
        Dnk = price,
        DnkUpdt = price,
        MaxLvl = 1,
        TextureNum = textures,
        ChangeMater = decal,
    };
}
