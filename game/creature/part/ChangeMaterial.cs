using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;

namespace Aquagenesis.Creature.Part;

/// <summary>
/// State of one body part in play, and of the body on the creature root: level, twin flag, economy and ability
/// numbers, and the four mesh groups with their material keys. Off after creation; the death sequence switches
/// it on to fade the part while the creature is dead and awake.
/// </summary>
public sealed class ChangeMaterial : Component
{
    public const int RunnerSlot = -3;

    private const float FadeRate = 1.5f;
    private const float SlowFadeRate = 0.5f;
    private const int InstanceDnk = 5;
    private const int Groups = 4;

    public GameObject[]? o1, o2, o3, o4;
    public Renderer[] o1r = [], o2r = [], o3r = [], o4r = [];
    public int level = 1;
    public int maxLevel = 3;
    public bool two;
    public float alfa;
    public GameObject? rod;
    /// <summary>The creature's shader name; without it the part ignores the colour operations.</summary>
    public string? ss;
    public bool invers;
    public Color c;
    public Specifications? s;
    public int dnk;
    public int dnkUpdate;
    public bool grad90;
    public bool newStart;
    public int[] mater = new int[Groups];
    public MaterialCollectionKey?[] materialKey = new MaterialCollectionKey?[Groups];
    public static ChastiTela? chasti;
    public bool decorBot;
    public int changeMater;
    public ChangeMaterial? rodMater;
    public int monstrLevel;
    public float[] velichina = [];
    public float[] updateVel = [];
    public Glaz0? gl0;
    public bool glaz;
    /// <summary>The body's texture index, written by the builders on the creature root.</summary>
    public int numRodMater;
    public float speed, hp, damage, defeand;

    public override void Start()
    {
        if (!rod.Exists())
        {
            var top = transform;
            while (top.parent is not null) top = top.parent;
            rod = top.gameObject;
        }
        gl0 = rod.GetComponent<Glaz0>();
        FindCatalogue();
        dnk = InstanceDnk;
        rodMater = rod.GetComponent<ChangeMaterial>();
        if (rodMater is not null) ss = rodMater.ss;
        s = rod.GetComponent<Specifications>();
        if (!newStart) enabled = false;
        s?.changeMaterial.Add(this);
        newStart = true;
        if (s is not null && Prefs.GetInt(ProgressKeys.Planet) == RunnerSlot && s.hp > 0f)
        {
            float a = two ? level * 0.5f : level;
            s.maxHp += a;
            s.maxHp0 += a;
            s.Damage(-a, s);
        }
        o1r = RenderersOf(o1);
        o2r = RenderersOf(o2);
        o3r = RenderersOf(o3);
        o4r = RenderersOf(o4);
    }

    public override void Update()
    {
        if (s is null || s.hp > 0f) return;
        if (gl0.Exists() && gl0.activ) SetColorAlfa();
        else enabled = false;
    }

    /// <summary>Ability value k: base plus the per-level increment, the whole sum halved for a mirror twin.</summary>
    public float PartValue(int k)
    {
        float value = Entry(velichina, k) + Entry(updateVel, k) * (level - 1);
        return two ? value * 0.5f : value;
    }

    /// <summary>Ability value k with only the base halved for a mirror twin, as a tail's added speed counts.</summary>
    public float PartValueHalvingBase(int k)
    {
        float baseValue = two ? Entry(velichina, k) * 0.5f : Entry(velichina, k);
        return baseValue + Entry(updateVel, k) * (level - 1);
    }

    /// <summary>Puts the shared cached materials back, undoing a fade.</summary>
    public void New()
    {
        if (!FindCatalogue()) return;
        if (rodMater == this)
        {
            if (o1r.Length > 0) Apply(o1r[0], chasti!.GetMaterialTelo(materialKey[0]));
            return;
        }
        ApplyGroup(o1r, materialKey[0]);
        ApplyGroup(o2r, materialKey[1]);
        ApplyGroup(o3r, materialKey[2]);
        ApplyGroup(o4r, materialKey[3]);
    }

    public void SetColorAlfa() => Fade(FadeRate);

    public void SetColorAlfa1() => Fade(SlowFadeRate);

    /// <summary>Shows the part with alpha f; groups 2 to 4 take group 1's last colour.</summary>
    public void SetColorAlfa(float f)
    {
        if (ss is null || o1r.Length == 0) return;
        foreach (var r in o1r)
        {
            var m = r.material;
            var col = m.color;
            c = new Color(col.r, col.g, col.b, f);
            m.color = c;
        }
        TintOtherGroups();
    }

    private void Fade(float rate)
    {
        if (ss is null || o1r.Length == 0) return;
        foreach (var r in o1r)
        {
            // The renderer's own copy fades: the cached material is shared with every part of the same key.
            var m = r.material;
            c = m.color;
            c.a = alfa == 1f ? 1f : c.a - rate * Time.deltaTime;
            m.color = c;
            if (c.a < 0f)
            {
                enabled = false;
                break;
            }
        }
        TintOtherGroups();
    }

    private void TintOtherGroups()
    {
        Tint(o2r);
        Tint(o3r);
        Tint(o4r);
    }

    private void Tint(Renderer[] group)
    {
        foreach (var r in group) r.material.color = c;
    }

    private static void ApplyGroup(Renderer[] group, MaterialCollectionKey? key)
    {
        if (group.Length == 0) return;
        var material = chasti!.GetMaterial(key);
        foreach (var r in group) Apply(r, material);
    }

    // An empty key has no material: the renderer keeps what it shows rather than drawing nothing.
    private static void Apply(Renderer r, Material? material)
    {
        if (material is not null) r.sharedMaterial = material;
    }

    private static bool FindCatalogue()
    {
        if (chasti.Exists()) return true;
        chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        return chasti is not null;
    }

    private static float Entry(float[] values, int k) => k < values.Length ? values[k] : 0f;

    private static Renderer[] RenderersOf(GameObject[]? group)
    {
        if (group is null || group.Length == 0) return [];
        var list = new List<Renderer>(group.Length);
        foreach (var go in group)
        {
            var r = go.Exists() ? go.GetComponent<Renderer>() : null;
            if (r is not null) list.Add(r);
        }
        return list.ToArray();
    }
}
