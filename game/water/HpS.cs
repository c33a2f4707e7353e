using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Water;

/// <summary>The HP bar pair above a creature: the bar and its second sprite, with an optional mesh switched along.</summary>
public sealed class HpS : Component
{
    public GameObject? sprite1;
    public SpriteRenderer? sprite1r;
    public SpriteRenderer? sprite0r;
    public MeshRenderer? m;
    public Vector2 a1;
    public Vector2 a2;

    public override void Awake()
    {
        sprite0r = GetComponent<SpriteRenderer>();
        if (sprite1.Exists()) sprite1r = sprite1.GetComponent<SpriteRenderer>();
        Off();
    }

    public void On()
    {
        RestoreAlpha();
        Show(true);
    }

    public void Off()
    {
        Show(false);
        RestoreAlpha();
    }

    private void RestoreAlpha()
    {
        a1 = new Vector2(1f, a2.Y);
        a2.X = 1f;
        SetAlpha(sprite0r, a1.X);
        SetAlpha(sprite1r, a1.X);
    }

    private void Show(bool shown)
    {
        if (sprite0r.Exists()) sprite0r.enabled = shown;
        if (sprite1r.Exists()) sprite1r.enabled = shown;
        if (m.Exists()) m.enabled = shown;
    }

    /// <summary>Alpha only; the sprite keeps its other channels.</summary>
    internal static void SetAlpha(SpriteRenderer? sprite, float alpha)
    {
        if (!sprite.Exists()) return;
        var c = sprite.color;
        c.a = alpha;
        sprite.color = c;
    }
}
