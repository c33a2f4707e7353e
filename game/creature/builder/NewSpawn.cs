/*
 * Assembles the player's creature when the scene starts, mostly by driving other classes. Start
 * fills in missing references and calls Update0, which reads the saved slot, shapes the body
 * through Dlina and Thicken, then has Resp clone each part and PartDressing attach it.
 * PartDressing reads the builder's bones, length, collider template and body colour through
 * IDressingHost, so these must hold their final values before the first part is dressed. Rend
 * finishes on a later frame and ends the builder's life.
 */
using System.Collections;
using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Creature.Builder;

/// <summary>
/// The play builder on the player's creature root in the water stage and the runner. At the scene's start it
/// builds the saved creature of the current slot in one step, or the default creature for an empty slot;
/// one frame later it takes the portrait and hands over to the creature generator.
/// </summary>
public sealed class NewSpawn : Component, IDressingHost
{
    public const string BodyObject = "Monstr00";

    private const float RootScale = 0.8f;

    public GameObject? rod;
    /// <summary>
    /// Carries the NewBehaviourScript1 that stretches and thickens the body; monstr00 supplies the
    /// renderer and the mesh for the collider.
    /// </summary>
    public GameObject? telo;
    public GameObject? monstr00;
    public ChastiTela? chasti;
    public Transform?[] skelet = [];
    public GameObject? template;
    public Camera? rendT;
    public RawImage? im;
    public int planet;
    public float dl;
    public int numMater;
    public Color colorMob;

    private PartDressing? _dressing;

    Transform?[] IDressingHost.Bones => skelet;
    float IDressingHost.BodyLength => dl;
    GameObject? IDressingHost.ColliderTemplate => template;
    Color IDressingHost.BodyColor => colorMob;
    ChastiTela? IDressingHost.Catalogue => chasti;
    string IDressingHost.MovedMark => string.Empty;

    /// <summary>The holder of the parts; the root itself when the scene gives none.</summary>
    internal Transform PartsRoot => (rod.Exists() ? rod : gameObject).transform;

    public override void Start()
    {
        if (!monstr00.Exists()) monstr00 = GameObject.Find(BodyObject);
        if (!chasti.Exists()) chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        enabled = false;
        Update0();
        // Reached even when Update0 returns early for want of a catalogue; on a stage without a
        // component of that name nothing matches.
        ComponentSwitch.Enable(gameObject, CreatureNames.RunnerMover);
    }

    /// <summary>The whole build, in the order the body model and the part dressing need.</summary>
    public void Update0()
    {
        if (!chasti.Exists())
        {
            Debug.LogWarning($"{name}: no catalogue \"{CreatureNames.Catalogue}\"; the creature is not built");
            return;
        }
        chasti.Init();
        chasti.GameInit();
        planet = Prefs.GetInt(ProgressKeys.Planet);
        var saved = SavedCreature.Read(planet, chasti.obj.Length, chasti.materialTelo.Length, chasti.materialChasti.Length);
        var vitals = GetComponent<Specifications>();
        var rootState = GetComponent<ChangeMaterial>();

        dl = saved.HasCreature ? saved.Length : SavedCreature.DefaultLength;
        // Length comes before thickness: Deform2 uses the body's length as its reach scale and the
        // deltaZ that Dlina leaves for the bottom cap.
        Dlina(dl);
        Thicken(saved.Force);
        RefreshMeshCollider();
        numMater = saved.Material;
        var bodyRenderer = monstr00.Exists() ? monstr00.GetComponent<Renderer>() : null;
        // Holds only until the keyed material replaces it below; an index past the array leaves
        // the renderer as it was.
        if (bodyRenderer.Exists() && numMater < chasti.materialTelo.Length) bodyRenderer.sharedMaterial = chasti.materialTelo[numMater];
        if (rootState.Exists()) rootState.numRodMater = numMater;
        transform.localScale = new Vector3(RootScale);
        if (vitals.Exists()) vitals.sc0 = transform.localScale;
        colorMob = saved.Color1;

        _dressing = new PartDressing(this);
        // Part ids count from 1, so id 3 takes obj[2]; an id of 0 would index before the array.
        foreach (var part in saved.Parts) Resp(part, chasti.obj[part.Id - 1]);

        var key = new MaterialCollectionKey(numMater, saved.Color1, saved.Color2, Color.white, false);
        if (!saved.HasCreature)
        {
            key = new MaterialCollectionKey(numMater, Color.green, Color.white, Color.white, false);
            // Set before the default parts are built, because the dressing reads this colour
            // through IDressingHost.BodyColor.
            colorMob = Color.green;
            DefaultCreature.Build(this, _dressing);
        }
        if (vitals.Exists()) vitals.color = key.mainColor;
        if (bodyRenderer.Exists()) bodyRenderer.sharedMaterial = chasti.GetMaterialTelo(key);
        if (rootState.Exists()) rootState.materialKey[0] = key;
        if (vitals.Exists()) vitals.ColiderResize();

        Destroy(GameObject.Find(CreatureNames.HandleFrame));
        // Rend also removes the builder and enables the generator, so without a portrait camera
        // neither happens.
        if (rendT.Exists()) StartCoroutine(Rend());
        // Comes after the parts are built, so that circles on them are found as well.
        if (planet == CreatureKeys.RunnerSlot) SwitchOffSolidCircles();
    }

    /// <summary>Applies a body length: the frame, the body mesh, the capsule, the swim state.</summary>
    public void Dlina(float d00)
    {
        var frame = GameObject.Find(CreatureNames.HandleFrame);
        if (frame.Exists()) frame.transform.localPosition = BodyLength.SkeletPosition(d00);
        var body = telo.Exists() ? telo.GetComponent<NewBehaviourScript1>() : null;
        // Moves vertices only in the body's own array; the mesh shows the new length once Thicken
        // calls ReColc.
        body?.Dlina(d00);
        var capsule = GetComponent<CapsuleCollider2D>();
        if (capsule.Exists()) capsule.size = new Vector2(capsule.size.X, BodyLength.CapsuleHeight(d00));
        var animator = GetComponent<Animator>();
        // A length of 0.6 is first below the limit 0.68, the third, so it plays "telo3"; a length
        // above 2 plays "telo1".
        if (animator.Exists()) animator.Play(BodyLength.StatePrefix + BodyLength.State(d00));
        var vitals = GetComponent<Specifications>();
        if (vitals.Exists()) vitals.dl = d00;
    }

    /// <summary>Builds one saved part, and its mirror twin when it has one.</summary>
    public void Resp(SavedPart part, GameObject obj0)
    {
        var state = obj0.GetComponent<ChangeMaterial>();
        if (state is null || _dressing is null)
        {
            Debug.LogWarning($"{name}: the template of part kind {part.Id} has no part state; the part is skipped");
            return;
        }
        // The twin's angles are mirrored from this finished pose, not from the saved angles, so
        // roll and grad90 enter only once.
        var angles = PlayPose.Angles(part.Position, part.Angles, part.Roll, state.grad90);
        var p = Place(obj0, part, part.Position, angles, part.Scale);
        _dressing.Kosti(p);
        // Read after Kosti, which settles the parent, so that KostiTwin receives the bone the
        // first part ended up on.
        var bone = p.transform.parent;
        if (!part.HasTwin) return;
        p.GetComponent<ChangeMaterial>()!.two = true;
        var twin = Place(obj0, part, PlayPose.TwinPosition(part.Position), PlayPose.TwinAngles(angles), PlayPose.TwinScale(part.Scale, state.invers));
        twin.GetComponent<ChangeMaterial>()!.two = true;
        _dressing.KostiTwin(twin, bone);
    }

    /// <summary>A clone under the parts root with its materials, pose and level; dressing decides its bone.</summary>
    private GameObject Place(GameObject obj0, SavedPart part, Vector3 position, Vector3 angles, Vector3 scale)
    {
        var p = Instantiate(obj0, PartsRoot);
        _dressing!.SmenaMateriala(part.Materials, part.Colors1, part.Colors2, p);
        // The saved pose is local to the parts root, so it is applied while the clone still hangs
        // there, before the dressing picks a bone.
        p.transform.localPosition = position;
        p.transform.localEulerAngles = angles;
        p.transform.localScale = scale;
        p.GetComponent<ChangeMaterial>()!.level = part.Level;
        return p;
    }

    /// <summary>Removes the builder and starts the creature generator, one frame after the build.</summary>
    public IEnumerator Rend()
    {
        // Without this wait the destruction below could run inside Update0, ahead of its last
        // step.
        yield return null;
        if (rendT.Exists()) CreaturePortrait.Show(im, CreaturePortrait.Take(rendT));
        // What follows uses only locals and static lookups, nothing of the destroyed builder.
        DestroyImmediate(this);
        var generator = GameObject.Find(WaterNames.Resp)?.GetComponent<GenerationMobs>();
        if (generator.Exists()) generator.enabled = true;
    }

    private void Thicken(float[] forces)
    {
        var model = BodyModelParamaters.modelParam;
        var body = telo.Exists() ? telo.GetComponent<NewBehaviourScript1>() : null;
        if (!model.Exists() || body is null) return;
        // The model is shared through a static, so its force is overwritten for this body; surplus
        // saved values are dropped, and entries beyond a shorter array keep what they held.
        Array.Copy(forces, model.force, Math.Min(forces.Length, model.force.Length));
        body.Deform2(model.koefNow, model.force);
        body.ReColc();
    }

    private void RefreshMeshCollider()
    {
        var meshCollider = GetComponent<MeshCollider>();
        if (!meshCollider.Exists() || !monstr00.Exists()) return;
        // Needs the mesh that ReColc has already written, hence the call after Thicken; a skinned
        // mesh wins over a mesh filter's.
        meshCollider.sharedMesh = monstr00.GetComponent<SkinnedMeshRenderer>()?.sharedMesh ?? monstr00.GetComponent<MeshFilter>()?.sharedMesh;
        meshCollider.enabled = false;
        meshCollider.enabled = true;
    }

    private void SwitchOffSolidCircles()
    {
        // Inactive children are searched too, and trigger circles stay on.
        foreach (var circle in GetComponentsInChildren<CircleCollider2D>(true))
            if (!circle.isTrigger) circle.enabled = false;
    }
}
