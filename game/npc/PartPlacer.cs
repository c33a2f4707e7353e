/*
 * Chast and ChastXY both run through Pay, which looks up the template, checks the budget and tries
 * Place up to twice. Place aims the generator's probe through Spawn or SpawnXY, and both end in
 * Put, which tests for crowding, copies the template and mirrors it. The steps pass results on
 * through the generator's pos, fwd, hit and ugl fields and the probe transform, so their order
 * matters and two placements must not interleave. The generator's dnk is charged only once a part
 * stands.
 */
using System.Numerics;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Npc;

/// <summary>
/// Pays for a part and places it on the bot's body by 3D ray probes against the body mesh, with a mirror twin
/// for an off-centre part, then hangs it from its bone.
/// </summary>
internal sealed class PartPlacer
{
    private const float ProbeSide = 6f;
    /// <summary>
    /// Share of the body's reach beyond which a part goes on an end: with a reach of 5, position
    /// 4.6 is probed along Y, while 4.4 is probed from the side.
    /// </summary>
    private const float EndZone = 0.9f;
    private const float SideRay = 10f;
    private const float FaceRay = 7f;
    // In front of the body's face ridge, which stands about 1.9 toward the camera.
    private const float FaceDepth = -2.2f;
    private const float PullBack = 0.2f;
    private const float Clearance = 0.25f;
    private const float CentreLimit = 0.15f;
    private const float OffBody = 4f;
    private const float RetryScale = 0.6f;
    private const float Upright = 90f;
    /// <summary>
    /// Tried in this order and the first hit wins, so reordering the angles moves parts.
    /// </summary>
    private static readonly float[] SideAngles = [90f, 120f, 150f, 180f, 210f, 240f];

    private readonly BotGenerator _g;
    private readonly PartDressing _dressing;

    public PartPlacer(BotGenerator g, PartDressing dressing)
    {
        _g = g;
        _dressing = dressing;
    }

    /// <summary>Around the body; [part, twin], both empty when unpaid or unplaced.</summary>
    public (GameObject? Part, GameObject? Twin) Chast(GameObject creature, int index, float position, float angle, float scale, bool mandatory)
        => Pay(creature, index, mandatory, 0f, position, angle, scale, face: false);

    /// <summary>On the body's face, offset sideways.</summary>
    public (GameObject? Part, GameObject? Twin) ChastXY(GameObject creature, int index, float position, float offset, float angle, float scale, bool mandatory)
        => Pay(creature, index, mandatory, offset, position, angle, scale, face: true);

    /// <summary>
    /// An index out of range, an empty slot or a missing catalogue gives null, which Pay treats as
    /// a part that can't be placed.
    /// </summary>
    public ChangeMaterial? Template(int index)
    {
        var list = _g.chasti.Exists() ? _g.chasti.obj : [];
        return index >= 0 && index < list.Length && list[index].Exists() ? list[index].GetComponent<ChangeMaterial>() : null;
    }

    private (GameObject? Part, GameObject? Twin) Pay(GameObject creature, int index, bool mandatory, float offset, float position, float angle, float scale, bool face)
    {
        var template = Template(index);
        // The comparison is strict: with 10 dnk left, a part costing 10 is refused and one costing
        // 9 passes. A mandatory part skips the test and may take dnk below zero.
        if (template is null || (_g.PaysWithinBudget && !(_g.dnk - template.dnk > 0 || mandatory))) return (null, null);
        var placed = Place(creature, template.gameObject, offset, position, angle, scale, face);
        // The smaller retry also shrinks the clearance circle and the pull-back, so a crowded spot
        // may accept it: scale 1 needs a radius of 0.25, the retry 0.15.
        if (placed.Part is null) placed = Place(creature, template.gameObject, offset, position, angle, scale * RetryScale, face);
        if (placed.Part is null) return (null, null);
        // Only the part is charged; its twin costs nothing extra.
        _g.dnk -= placed.Part.GetComponent<ChangeMaterial>()!.dnk;
        _dressing.Kosti(placed.Part);
        // Runs after Kosti because the twin is handed the parent the part has by then.
        if (placed.Twin is not null) _dressing.KostiTwin(placed.Twin, placed.Part.transform.parent);
        return placed;
    }

    private (GameObject? Part, GameObject? Twin) Place(GameObject creature, GameObject template, float offset, float position, float angle, float scale, bool face)
    {
        var probe = _g.Probe();
        probe.localScale = template.transform.localScale;
        // Passing false keeps the probe's local values, so the positions set later are in the
        // creature's space, while the rays start from the probe's world position.
        probe.SetParent(creature.transform, false);
        var result = face ? SpawnXY(creature, template, probe, position, offset, angle, scale) : Spawn(creature, template, probe, position, angle, scale);
        // A part further than 4 from the centre line is discarded with its twin before Pay charges
        // for it, and the result counts as a failed try.
        if (result.Part is not null && MathF.Abs(result.Part.transform.localPosition.X) > OffBody)
        {
            EngineObject.Destroy(result.Part);
            if (result.Twin is not null) EngineObject.Destroy(result.Twin);
            result = (null, null);
        }
        if (_g.ReleasesProbe) probe.SetParent(null, true);
        return result;
    }

    private (GameObject? Part, GameObject? Twin) Spawn(GameObject creature, GameObject template, Transform probe, float position, float angle, float scale)
    {
        var reach = GenerationRules.Reach(_g.dl);
        _g.pos = new Vector3(ProbeSide, position, 0f);
        var side = true;
        if (position > EndZone * reach) (_g.pos, _g.fwd, side) = (new Vector3(0f, ProbeSide, 0f), -Vector3.UnitY, false);
        else if (position < -EndZone * reach) (_g.pos, _g.fwd, side) = (new Vector3(0f, -ProbeSide, 0f), Vector3.UnitY, false);
        probe.localPosition = _g.pos;
        _g.ugl = new Vector3(0f, Upright, 0f);
        // End positions already have their direction; a side position needs one from the search,
        // and fails if no angle meets the body.
        if (side && !SideSearch(probe)) return (null, null);
        _g.ugl.X -= angle;
        // On the side path this repeats the ray that SideSearch found; on an end it is the first
        // cast. The pull-back grows with the part: scale 1 stops 0.2 short of the surface.
        if (Physics.Raycast(probe.position, _g.fwd, out _g.hit, SideRay, _g.lMonstr)) probe.position = _g.PullsBack ? _g.hit.point - _g.fwd * scale * PullBack : _g.hit.point;
        return Put(creature, template, probe, position, scale, keepX: true);
    }

    private bool SideSearch(Transform probe)
    {
        foreach (var theta in SideAngles)
        {
            probe.localEulerAngles = new Vector3(theta, Upright, 0f);
            _g.fwd = probe.forward;
            if (!Physics.Raycast(probe.position, _g.fwd, out _g.hit, SideRay, _g.lMonstr)) continue;
            // The winning angle becomes the part's own tilt, from which Spawn subtracts the
            // requested angle: 150 with an angle of 20 gives 130.
            _g.ugl.X = theta;
            return true;
        }
        return false;
    }

    private (GameObject? Part, GameObject? Twin) SpawnXY(GameObject creature, GameObject template, Transform probe, float position, float offset, float angle, float scale)
    {
        _g.pos = new Vector3(offset, position, FaceDepth);
        probe.localPosition = _g.pos;
        probe.localEulerAngles = new Vector3(0f, Upright, 0f);
        _g.ugl = new Vector3(0f, Upright, 0f);
        _g.fwd = Vector3.UnitZ;
        if (!Physics.Raycast(probe.position, _g.fwd, out _g.hit, FaceRay, _g.lMonstr)) return (null, null);
        // The face bulges along its ridge and falls away beside it: the part sits where the ray meets it,
        // pulled back toward the camera as the parts around the body are.
        probe.position = _g.hit.point - _g.fwd * scale * PullBack;
        _g.ugl.X = Upright - angle;
        return Put(creature, template, probe, position, scale, keepX: false);
    }

    /// <summary>The copy, its materials and its twin, when no other part's collider lies too close.</summary>
    private (GameObject? Part, GameObject? Twin) Put(GameObject creature, GameObject template, Transform probe, float position, float scale, bool keepX)
    {
        var at = probe.position;
        // The test is flat, on world X and Y only, so depth doesn't separate two parts. It
        // precedes the copy, so a refusal leaves nothing to destroy.
        if (Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Clearance * scale, _g.lChast) is not null) return (null, null);
        var part = EngineObject.Instantiate(template);
        var t = part.transform;
        t.SetParent(creature.transform, false);
        t.localScale = template.transform.localScale * scale;
        t.localPosition = probe.localPosition;
        t.localEulerAngles = _g.ugl;
        var state = part.GetComponent<ChangeMaterial>()!;
        PartMaterials.All(_g, state);
        // A part this close to the centre line would overlap its own mirror image, so it stays
        // single.
        if (MathF.Abs(t.localPosition.X) <= CentreLimit)
        {
            // Replaces the searched tilt with 90 for a positive position and 270 otherwise, zero
            // included.
            _g.ugl.X = position > 0f ? Upright : Upright * 3f;
            t.localEulerAngles = _g.ugl;
            // A face part snaps exactly onto the centre line; one placed around the body keeps its
            // small offset.
            if (!keepX) t.localPosition = t.localPosition with { X = 0f };
            return (part, null);
        }
        state.two = true;
        // Cloned from the finished part and not from the template, so the pair shares one set of
        // material draws.
        var twin = EngineObject.Instantiate(part);
        var tt = twin.transform;
        tt.SetParent(creature.transform, false);
        tt.localPosition = t.localPosition with { X = -t.localPosition.X };
        tt.localScale = t.localScale;
        // Mirrors the tilt across the centre line: 130 becomes -310, the same as 50, and 130 and
        // 50 lie equally far from 90.
        _g.ugl.X = -180f - _g.ugl.X;
        tt.localEulerAngles = _g.ugl;
        return (part, twin);
    }
}
