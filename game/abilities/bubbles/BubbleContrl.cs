using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Abilities.Bubbles;

/// <summary>
/// The bubble-blowing part: each of its clip's two events releases the bubble being blown and starts the next,
/// alternately below and above the part, swelling at the pace of the swim animation.
/// </summary>
public sealed class BubbleContrl : Component
{

    private const float SideY = 4f;

    public GameObject? bubble0;
    public GameObject? bubble;
    public BubbleMove? bm;
    public Peredvig0? p;
    public Rigidbody2D? rig;
    public Material? mater;
    public Color color;
    public float a;
    public Vector3 pos1;
    public Vector3 pos2;
    public Vector3 sc00;
    public Vector2 off0;
    public Vector2 offset;
    public float speedCol;
    public float speedOff;
    public float speedPos;
    public bool activ;

    public override void Start()
    {
        var change = GetComponentInParent<ChangeMaterial>();
        if (change.Exists() && change.decorBot)
        {
            Destroy(this);
            return;
        }
        off0.X = -1f;
        activ = false;
        // The nearest driver up the tree: a part may hang on a bone, or blow from a child of the part.
        p = GetComponentInParent<Peredvig0>();
        rig = p.Exists() ? p.GetComponent<Rigidbody2D>() : null;
    }

    public override void Update()
    {
        if (!activ) return;
        if (!bubble.Exists() || mater is null || !p.Exists())
        {
            activ = false;
            return;
        }
        if (BubbleRates.TextureArrived(off0.X, mater.GetTextureOffset(CreatureNames.MainTexture).X))
        {
            Release();
            return;
        }
        float step = Time.deltaTime * BubbleRates.BlowFactor(p.animSpeed);
        a = Mathf.MoveTowards(a, 1f, step * speedCol);
        mater.color = new Color(color.r, color.g, color.b, a);
        var texture = Vec.MoveTowards(mater.GetTextureOffset(CreatureNames.MainTexture), offset, step * speedOff);
        mater.SetTextureOffset(CreatureNames.MainTexture, texture);
        var place = bubble.transform;
        place.localPosition = Vec.MoveTowards(place.localPosition, pos2, step * speedPos);
    }

    /// <summary>Clip event: a bubble below the part.</summary>
    public void NewBubble1()
    {
        pos1.Y = -SideY;
        off0.X = 1f;
        NewBubble0();
    }

    /// <summary>Clip event: a bubble above the part.</summary>
    public void NewBubble2()
    {
        pos1.Y = SideY;
        off0.X = -1f;
        NewBubble0();
    }

    private void NewBubble0()
    {
        // Without a locomotion driver a released bubble would vanish at once: blow none.
        if (!bubble0.Exists() || !p.Exists()) return;
        if (activ && bubble.Exists())
        {
            var place = bubble.transform;
            place.localPosition = place.localPosition with { Y = 0f };
            Release();
        }
        a = 0f;
        activ = true;
        bubble = Instantiate(bubble0);
        bm = bubble.GetComponent<BubbleMove>();
        var tr = bubble.transform;
        tr.SetParent(transform, false);
        var body = bubble.GetComponent<Rigidbody2D>();
        if (body.Exists()) body.simulated = false;
        tr.localEulerAngles = bubble0.transform.localEulerAngles;
        off0.X = -off0.X;
        tr.localPosition = pos1;
        tr.localScale = sc00;
        var view = bubble.GetComponentInChildren<Renderer>();
        mater = view.Exists() ? view.material : null;
        if (bm.Exists()) bm.mater = mater;
        if (mater is not null)
        {
            color = mater.color;
            mater.SetTextureOffset(CreatureNames.MainTexture, off0);
        }
        pos1.Y = -pos1.Y;
    }

    private void Release()
    {
        activ = false;
        if (!bm.Exists()) return;
        bm.p = p;
        bm.rigT = rig;
        bm.a = a;
        bm.enabled = true;
    }
}
