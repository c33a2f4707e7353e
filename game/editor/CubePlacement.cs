using System.Collections;
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Editor;

/// <summary>
/// Places a part on the editor creature. The player presses and drags it; each frame it turns until its forward
/// ray meets the body. Released valid, it is pushed into the body; released invalid, it goes back to its last
/// valid pose or is parked beside the creature. Attached parts that overlap shrink until they fit. Only the main
/// part of a mirror pair runs this; its twin follows it.
/// </summary>
[RunOrder(Order)]
public sealed class CubePlacement : Component
{
    /// <summary>After the pointer state.</summary>
    public const int Order = 0;

    /// <summary>Selection code of the held or selected part; <see cref="Unselected"/> for the others.</summary>
    public const int Selected = 9;
    public const int Unselected = 8;

    private const float PushForce = 10f;
    private const float PlacedDrag = 5f;
    private const float RetestDelay = 2f;
    private const float LoadedHold = 2f;
    // The delayed test reaches 0.55 for a part at the shop's scale 0.4, and in proportion for other sizes.
    private const float BodyProbePerScale = 0.55f / 0.4f;

    // Set in Awake: a part always carries its record.
    private Cube _cube = null!;

    public override void Awake() => _cube = GetComponent<Cube>() ?? throw new InvalidOperationException(name + " has no part record.");

    public override void Start()
    {
        if (!_cube.redCvet) _cube.SetColor(PartLooks.bodyColor);
    }

    public override void Update()
    {
        var c = _cube;
        if (MouseButton.push && MouseButton.IsTouch())
        {
            if (MouseButton.obj == gameObject) Grab();
            else c.nagatie = false;
        }
        else if (MouseButton.up && c.glav)
        {
            if (c.nagatie) Release();
            c.nagatie = false;
        }
        if (!c.glav) return;

        if (!c.nagatie) UpdateSolidity();
        c.telo = Povorot();
        var br = c.telo ? c.trigger : true;
        c.Svet(c.nagatie || MouseButton.obj == gameObject ? Selected : Unselected, br);
        if (c.nagatie && Cam() is { } cam)
            transform.position = PartDrag.Follow(cam, transform.position, MouseButton.PointerPosition, c.posCurcor0, Time.deltaTime);
        PartTwin.Step(c, this, PointerWorldX());
        if (!c.nagatie) RecordLastPose();
        PartPayment.PayWhenAffordable(c);
    }

    public override void FixedUpdate()
    {
        var c = _cube;
        if (!c.glav) return;
        // Overlap is found again every step, so a flag with no contact behind it (a merge's probe) cannot stick.
        SetOverlap(c, false);
        if (c.timeStart >= Time.time || c.nagatie || c.red) return;
        var direction = c.grad90 ? Vector3.UnitZ : transform.forward;
        var rig = _cube.rig;
        if (rig.Exists() && rig.drag != PlacedDrag) rig.drag = PlacedDrag;
        if (!c.razmesh)
        {
            c.razmesh = true;
            if (c.Twin() is { } twin) twin.razmesh = true;
            if (MouseButton.obj == gameObject) c.Butt();
        }
        if (c.grad90) return;
        if (rig.Exists()) rig.AddForce(direction * PushForce);
    }

    public override void OnTriggerStay(Collider other) => Touch(other);

    public override void OnTriggerExit(Collider other)
    {
        if (_cube.glav) SetOverlap(_cube, false);
    }

    /// <summary>A contact with another collider, from the physics step or from a merge's probe.</summary>
    public void Touch(Collider other)
    {
        var c = _cube;
        if (!c.glav) return;
        var touched = other.gameObject;
        if (c.child0.Exists() && touched == c.child0) return;
        if (touched.GetComponent<Cube>() is { } part && (Busy(part) || (part.Twin() is { } partTwin && Busy(partTwin)))) return;

        SetOverlap(c, true);
        // A part rebuilt from the save rests against the body while held back; shrinking it for that
        // would make it smaller on every visit.
        if (c.nagatie || c.timeStart >= Time.time) return;
        var scale = transform.localScale;
        if (PartShrink.TryShrink(ref scale, c.telo))
        {
            transform.localScale = scale;
            c.ShowSize();
        }
        if (touched.name == CreatureNames.Monstr) Invoke(nameof(MonstrRed), RetestDelay);
    }

    /// <summary>Prepares a part just rebuilt from the save: normal colours, and no push for its first seconds.</summary>
    public void LoadChast()
    {
        _cube.Svet(Unselected, false);
        _cube.timeStart = Time.time + LoadedHold;
    }

    /// <summary>The attachment sweep; returns whether the part is attached.</summary>
    public bool Povorot()
    {
        var result = AttachmentSweep.Run(transform, _cube.nagatie, _cube.grad90, Cube.layerTrue, Cube.layerFalse);
        _cube.prit = result.Attached;
        // The finish check reads the flag straight after the sweep.
        _cube.telo = result.Attached;
        _cube.teloFund = result.BodyFound;
        return result.Attached;
    }

    /// <summary>Parks a released part whose body has gone out of reach.</summary>
    public void ProverkaTela()
    {
        var c = _cube;
        if (c.grad90 || !c.glav || c.nagatie) return;
        var reach = transform.localScale.X * BodyProbePerScale;
        if (Physics.Raycast(transform.position, transform.forward, reach, Cube.layerTrue)) return;
        StopBody();
        transform.localPosition = PartRelease.Park(transform.localPosition.Z);
        c.lastPos = transform.position;
        c.lastRot = transform.localEulerAngles;
        TwinParkPose(c);
    }

    /// <summary>Parks a part still invalid some time after it touched the body.</summary>
    public void MonstrRed()
    {
        var c = _cube;
        if (!c.glav || !c.red || c.nagatie) return;
        RecordParkPose(c);
        transform.localPosition = c.lastPos;
        transform.localEulerAngles = c.lastRot;
        StopBody();
    }

    public IEnumerator ControllChast()
    {
        yield return new WaitForSeconds(RetestDelay);
        ProverkaTela();
    }

    private void Grab()
    {
        var c = _cube;
        c.glav = true;
        if (c.Twin() is { } twin) twin.glav = false;
        c.Select();
        c.nagatie = true;
        if (!c.BoxIsTrigger()) c.SetTriggers(true);
        c.pos0 = transform.position;
        if (Cam() is { } cam) c.posCurcor0 = PartDrag.GrabOffset(cam, MouseButton.PointerPosition, c.pos0);
    }

    private void Release()
    {
        var c = _cube;
        AdsManager.ShowFullScreenAdvertising(null, null);
        switch (PartRelease.OnRelease(c.red, c.lastPos, c.teloFund))
        {
            case ReleaseOutcome.GoBack:
                transform.position = c.lastPos;
                transform.localEulerAngles = c.lastRot;
                StopBody();
                break;
            case ReleaseOutcome.Park:
                StopBody();
                transform.localPosition = PartRelease.Park(transform.localPosition.Z);
                c.lastPos = transform.position;
                c.SetTriggers(true);
                transform.localEulerAngles = PartRelease.ParkRotation;
                c.lastRot = PartRelease.ParkRotation;
                TwinParkPose(c);
                break;
            default:
                StartCoroutine(ControllChast());
                break;
        }
    }

    private void UpdateSolidity()
    {
        var c = _cube;
        var trigger = c.BoxIsTrigger();
        if (c.telo && trigger && !c.red) c.SetTriggers(false);
        else if (!c.telo && !trigger) c.SetTriggers(true);
    }

    private void RecordLastPose()
    {
        var c = _cube;
        if (c.red)
        {
            RecordParkPose(c);
            return;
        }
        c.lastPos = transform.position;
        c.lastRot = transform.localEulerAngles;
        if (c.Twin() is not { } twin) return;
        twin.lastPos = twin.transform.position;
        twin.lastRot = twin.transform.localEulerAngles;
    }

    private void RecordParkPose(Cube c)
    {
        c.lastPos = PartRelease.Park(transform.localPosition.Z);
        c.lastRot = transform.localEulerAngles;
        if (c.Twin() is not { } twin) return;
        twin.lastPos = c.lastPos;
        twin.lastRot = twin.transform.localEulerAngles;
    }

    private void TwinParkPose(Cube c)
    {
        if (c.Twin() is not { } twin) return;
        twin.lastPos = PartRelease.Park(transform.localPosition.Z);
        twin.lastRot = twin.transform.localEulerAngles;
    }

    private void StopBody()
    {
        var rig = _cube.rig;
        if (!rig.Exists()) return;
        rig.velocity = Vector3.Zero;
        rig.angularVelocity = Vector3.Zero;
    }

    private float PointerWorldX()
        => Cam() is { } cam ? cam.ScreenToWorldPoint(new Vector3(MouseButton.PointerPosition, 0f)).X : 0f;

    private Camera? Cam()
    {
        if (!_cube.cam.Exists()) _cube.cam = Camera.main;
        return _cube.cam;
    }

    private static bool Busy(Cube part) => part.trigger || part.nagatie;

    private static void SetOverlap(Cube c, bool overlapping)
    {
        c.trigger = overlapping;
        if (c.Twin() is { } twin) twin.trigger = overlapping;
    }
}
