using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Editor;

/// <summary>
/// The main part's mirror step: off the centre line it keeps a twin on the other side; on the line it settles
/// into the upper or lower place (or at height 0 into neither) and its twin is merged away.
/// </summary>
public static class PartTwin
{
    /// <summary>Share of the part's width searched for a neighbour at the place it settles on.</summary>
    private const float SettleProbe = 0.1f;

    public static void Step(Cube part, CubePlacement placement, float pointerWorldX)
    {
        var t = part.transform;
        var local = t.localPosition;
        if (TwinMirror.IsOffCentre(local.X, part.nagatie, pointerWorldX))
        {
            if (!part.grad90) CentreLine.Release(local.Y, part.gameObject, part.child0, ref Cube.up, ref Cube.down);
            if (!part.child0.Exists()) MakeTwin(part);
        }
        else if (CentreLine.MaySettle(local.Y, part.gameObject, part.grad90, Cube.up, Cube.down))
        {
            Settle(part, placement);
        }
        Mirror(part);
    }

    /// <summary>Keeps the twin the mirror image of its part.</summary>
    public static void Mirror(Cube part)
    {
        if (part.Twin() is not { } twin) return;
        var t = part.transform;
        var tt = twin.transform;
        tt.position = TwinMirror.Position(t.position);
        tt.localEulerAngles = TwinMirror.Rotation(t.localEulerAngles);
        if (!part.invers)
        {
            tt.localScale = t.localScale;
            return;
        }
        var (main, mirrored) = TwinMirror.InversScales(t.localScale, part.minus);
        t.localScale = main;
        tt.localScale = mirrored;
    }

    private static void MakeTwin(Cube part)
    {
        var t = part.transform;
        var root = t.parent;
        var copy = EngineObject.Instantiate(part.gameObject, root);
        var twin = copy.GetComponent<Cube>()!;
        copy.transform.localScale = t.localScale;
        twin.child0 = part.gameObject;
        part.child0 = copy;
        twin.nagatie = false;
        twin.glav = false;
        twin.pow = TwinMirror.Roll(part.pow, part.invers);
        twin.numder = part.numder;
        twin.telo = part.telo;
        twin.trigger = part.trigger;
        twin.byuing = part.byuing;
        twin.razmesh = part.razmesh;
        twin.good = part.good;
        twin.nodnk = part.nodnk;
        if (twin.box.Exists()) twin.box.isTrigger = part.BoxIsTrigger();
        if (part.child.Exists() && twin.child.Exists())
        {
            var e = part.child.transform.localEulerAngles;
            twin.child.transform.localEulerAngles = new Vector3(e.X, e.Y, twin.pow);
        }
        if (part.invers)
        {
            var s = t.localScale.Y;
            copy.transform.localScale = copy.transform.localScale with { Y = -s };
            part.minus = s <= 0f;
            twin.minus = s > 0f;
        }
        if (part.grad90) t.localEulerAngles = AttachmentSweep.Upright;
    }

    private static void Settle(Cube part, CubePlacement placement)
    {
        var t = part.transform;
        var local = t.localPosition;
        if (!part.grad90) CentreLine.Claim(local.Y, part.gameObject, ref Cube.up, ref Cube.down);
        if (!part.red)
        {
            var (position, euler) = CentreLine.SnapPose(local.Y, local.Z, part.grad90);
            t.localPosition = position;
            t.localEulerAngles = euler;
        }
        if (!part.child0.Exists()) return;

        var twin = part.child0;
        // Only one of the pair is listed, and it may be the twin: the list keeps the part that stays.
        var list = AllObjects.objects;
        if (part.numder >= 0 && part.numder < list.Count) list[part.numder] = part;
        EngineObject.Destroy(twin);
        part.glav = true;
        Repoint(twin, part);
        if (part.grad90) return;
        var found = Physics.OverlapSphere(t.position, t.localScale.X * SettleProbe);
        foreach (var other in found)
        {
            if (other.gameObject == part.gameObject || other.gameObject == twin) continue;
            placement.Touch(other);
            break;
        }
    }

    // Whatever pointed at the merged-away twin now points at the part that stays.
    private static void Repoint(GameObject gone, Cube survivor)
    {
        if (MouseButton.obj == gone) MouseButton.obj = survivor.gameObject;
        if (Cube.lastSpawn.Exists() && Cube.lastSpawn.gameObject == gone) Cube.lastSpawn = survivor;
        if (CubeC.obj0.Exists() && CubeC.obj0.gameObject == gone) CubeC.obj0 = survivor;
        if (Cansel.obj.Exists() && Cansel.obj.gameObject == gone) Cansel.obj = survivor;
        if (Updt.obj.Exists() && Updt.obj.gameObject == gone) Updt.obj = survivor;
        if (Svoictva.Find() is not { } panel) return;
        if (panel.obj.Exists() && panel.obj.gameObject == gone) panel.obj = survivor;
        if (panel.obj0.Exists() && panel.obj0.gameObject == gone) panel.obj0 = survivor;
    }
}
