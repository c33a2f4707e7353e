/*
 * Copies the alpha of the parent's sprite to this object's sprite and text in Update, then hands
 * the scale and rotation state to Wobble.Advance, which keeps it between frames through the ref
 * fields that Start fills.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water.World;

/// <summary>A bubble label that fades with its parent button and breathes while it is shown.</summary>
public sealed class BubbleColor : Component
{
    public SpriteRenderer? sp;
    public SpriteRenderer? tm;
    public TextMesh? text;
    public Color temp;

    public Vector3 scale0;
    public Vector3 cell;
    public Vector3 tek;
    public Quaternion rot;
    public Quaternion cellRot;

    public override void Start()
    {
        sp = transform.parent?.gameObject.GetComponent<SpriteRenderer>();
        tm = GetComponent<SpriteRenderer>();
        if (tm is not null) temp = tm.color;
        scale0 = cell = tek = transform.localScale;
        rot = cellRot = transform.localRotation;
    }

    public override void Update()
    {
        // Without both sprites the text keeps its colour too; only the alpha changes, as red,
        // green and blue stay as Start read them.
        if (sp is not null && tm is not null)
        {
            temp.a = sp.color.a;
            tm.color = temp;
            if (text is not null) text.color = temp;
        }
        Wobble.Advance(transform, Wobble.Label, scale0, ref cell, ref tek, ref rot, ref cellRot, Time.deltaTime);
    }
}
