/*
 * Eases the pupil every frame toward a target: the parent's centre, shifted toward the finger
 * while Glaz0Touch reports it down. With no touch component found, the target stays the centre.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>A pupil of the editor's creature: leans toward the finger while it is down, back to the centre after.</summary>
public sealed class GlazPush : Component
{

    private const float TravelPerScale = 0.1f / 42f;
    private const float DepthBeforeEye = 0.59f;
    private const float Ease = 4f;

    public Glaz0Touch? gl;
    public GameObject? rod;
    public Transform? rodTransform;
    public Vector3 a1;
    public float r;

    public override void Start()
    {
        gl = GameObject.Find(CreatureNames.PartsRoot)?.GetComponent<Glaz0Touch>();
        rodTransform = transform.parent;
        rod = rodTransform?.gameObject;
    }

    public override void Update()
    {
        if (rodTransform is null || !rod.Exists()) return;
        var centre = rodTransform.position;
        var own = transform.position;
        a1 = centre;
        if (gl.Exists() && gl.sled)
        {
            r = transform.lossyScale.X * TravelPerScale;
            // The direction runs from the pupil's current place, but the shift is added to the
            // centre, so the target stays within r of it.
            a1 += new Vector3(LookOffset.Toward(gl.sledV - own.XY(), r), 0f);
        }
        a1.Z = centre.Z - DepthBeforeEye;
        // At 60 frames a second each step closes about 0.067 of the gap; depth is set at once.
        var eased = Vec.Lerp(own.XY(), a1.XY(), Ease * Time.deltaTime);
        transform.position = new Vector3(eased, a1.Z);
    }
}
