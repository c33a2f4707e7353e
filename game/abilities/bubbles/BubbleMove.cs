/*
 * Carries a bubble from release to disappearance. BubbleContrl hands over p, rigT and the alpha
 * reached while blowing, then enables this component. Start detaches the bubble and fixes its
 * growth rates once; Update then changes alpha and scale each frame until the alpha drops below
 * GoneAlpha.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Abilities.Bubbles;

/// <summary>A released bubble: flies off with the creature's velocity, grows and fades until it is gone.</summary>
public sealed class BubbleMove : Component
{
    private const float TemplateScale = 0.4063911f;
    private const float InheritedVelocity = 1.2f;
    private const float GoneAlpha = 0.01f;

    public Transform? tr;
    public Rigidbody2D? rig;
    public float speedCol;
    public float speedSc;
    public Vector3 sc;
    public Peredvig0? p;
    public Rigidbody2D? rigT;
    public float a;
    public Material? mater;
    public Color color;
    public float k;
    public Vector3 sc0;

    public override void Start()
    {
        tr ??= transform;
        if (mater is not null) color = mater.color;
        k = p.Exists() ? BubbleRates.GrowthK(p.animSpeed) : 1f;
        tr.SetParent(null, true);
        // Read after detaching, so localScale is the world scale. A bubble at twice TemplateScale
        // gets t = 2, doubling both target size and growth speed.
        float t = tr.localScale.X / TemplateScale;
        speedSc *= t;
        sc *= t;
        if (rig.Exists())
        {
            rig.simulated = true;
            rig.velocity = rigT.Exists() ? rigT.velocity * InheritedVelocity : Vector2.Zero;
        }
        sc0 = tr.localScale;
        // With k = 2, target size and growth speed both shrink to a quarter.
        float k2 = k * k;
        speedSc /= k2;
        sc /= k2;
    }

    public override void Update()
    {
        // A sleeping or vanished creature takes its bubbles with it.
        if (a < GoneAlpha || !p.Exists() || !p.enabled)
        {
            Destroy(gameObject);
            return;
        }
        // Only a negative speedCol lowers a, by stepping away from 1.
        a = Mathf.MoveTowards(a, 1f, speedCol * Time.deltaTime);
        if (mater is not null) mater.color = color with { a = a };
        sc0 = Vec.MoveTowards(sc0, sc, speedSc * Time.deltaTime);
        if (tr is not null) tr.localScale = sc0;
    }
}
