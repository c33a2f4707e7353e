using System.Diagnostics.CodeAnalysis;
using Aquagenesis.Abilities;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Builder;

/// <summary>
/// What the play builder does to each part it places: the four groups' materials from the catalogue's cache,
/// the bone the part hangs from, and the collider objects of jaws and proboscises.
/// </summary>
internal sealed class PartDressing
{

    private const int DecorGroup = 3;

    private readonly IDressingHost _builder;
    private readonly List<CircleCollider2D> _circles = new();

    public PartDressing(IDressingHost builder) => _builder = builder;

    private bool CanAttach => _builder.Bones.Length > 0 && Present(_builder.Bones[0]) && _builder.ColliderTemplate.Exists();

    /// <summary>Materials of the groups o1 to o4 in turn.</summary>
    public void SmenaMateriala(int[] materMass, Color[] mainColor1, Color[] mainColor2, GameObject objM)
    {
        var cm = objM.GetComponent<ChangeMaterial>();
        if (cm is null) return;
        SmenaMaterialaGroup(cm, cm.o1, 0, materMass, mainColor1, mainColor2);
        SmenaMaterialaGroup(cm, cm.o2, 1, materMass, mainColor1, mainColor2);
        SmenaMaterialaGroup(cm, cm.o3, 2, materMass, mainColor1, mainColor2);
        SmenaMaterialaGroup(cm, cm.o4, 3, materMass, mainColor1, mainColor2);
    }

    /// <summary>The fourth group always shows material 0 in the body's colour; its saved values are not used.</summary>
    public void SmenaMaterialaGroup(ChangeMaterial cm, GameObject[]? objs, int num0, int[] materMass, Color[] mainColor1, Color[] mainColor2)
    {
        if (objs is null || objs.Length == 0) return;
        var decal = cm.changeMater == num0 + 1;
        var colorMob = _builder.BodyColor;
        var key = num0 == DecorGroup
            ? new MaterialCollectionKey(0, Color.white, colorMob, colorMob, decal)
            : new MaterialCollectionKey(materMass[num0], colorMob, mainColor1[num0], mainColor2[num0], decal);
        cm.materialKey[num0] = key;
        var material = _builder.Catalogue!.GetMaterial(key);
        foreach (var obj in objs)
        {
            var renderer = obj.Exists() ? obj.GetComponent<Renderer>() : null;
            if (renderer is not null) renderer.sharedMaterial = material;
        }
    }

    /// <summary>Hangs the part from the bone its marker's height picks, after handling its colliders.</summary>
    public void Kosti(GameObject part)
    {
        if (!CanAttach) return;
        var holder = part.transform.parent;
        var y = part.transform.localPosition.Y;
        var marker = part.transform.Find(CreatureNames.BoneMarker);
        if (marker is not null)
        {
            marker.SetParent(holder, true);
            y = marker.localPosition.Y;
            EngineObject.Destroy(marker.gameObject);
        }
        NewColRec(part);
        var bone = _builder.Bones[Math.Min(BoneChoice.Bone(y, _builder.BodyLength), _builder.Bones.Length - 1)];
        if (Present(bone)) part.transform.SetParent(bone, true);
    }

    /// <summary>The twin drops its marker and hangs from the bone of the part it mirrors.</summary>
    public void KostiTwin(GameObject twin, Transform? bone)
    {
        if (!_builder.ColliderTemplate.Exists()) return;
        var marker = twin.transform.Find(CreatureNames.BoneMarker);
        if (marker is not null) EngineObject.Destroy(marker.gameObject);
        NewColRec(twin);
        if (Present(bone)) twin.transform.SetParent(bone, true);
    }

    /// <summary>Every active circle of the part, taken as a list first because handling them moves objects.</summary>
    public void NewColRec(GameObject part)
    {
        var holder = part.transform.parent;
        part.GetComponentsInChildren(false, _circles);
        foreach (var circle in _circles)
            if (circle.enabled) NewCol(circle, holder);
        _circles.Clear();
    }

    /// <summary>
    /// A jaw's or proboscis's circle moves to a "collider" object beside it; any other trigger moves under the
    /// holder so the creature's body carries it.
    /// </summary>
    public void NewCol(CircleCollider2D circle, Transform? holder)
    {
        var c = circle.gameObject;
        if (c.GetComponent<Chelust2>() is not null || c.GetComponent<Hobotok>() is not null || c.GetComponent<Hobotok2>() is not null)
        {
            c.name += _builder.MovedMark;
            var x = EngineObject.Instantiate(_builder.ColliderTemplate!, c.transform.parent);
            x.SetActive(true);
            x.layer = c.layer;
            x.name = CreatureNames.KeptCollider;
            x.transform.position = c.transform.position;
            x.transform.localEulerAngles = c.transform.localEulerAngles;
            x.transform.localScale = c.transform.localScale;
            var copy = x.GetComponent<CircleCollider2D>();
            if (copy is not null)
            {
                copy.radius = circle.radius;
                copy.isTrigger = circle.isTrigger;
                copy.offset = circle.offset;
            }
            EngineObject.Destroy(circle);
        }
        else if (circle.isTrigger)
        {
            c.name += _builder.MovedMark;
            c.transform.SetParent(holder, true);
        }
    }

    private static bool Present([NotNullWhen(true)] Transform? bone) => bone is not null && bone.gameObject.Exists();
}
