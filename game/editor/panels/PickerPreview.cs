using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Editor.Panels;

/// <summary>The 3D previews that stand on the picker buttons: a still copy of a part, or a swatch in one material.</summary>
public static class PickerPreview
{
    public const string PartName = "111";

    /// <summary>The part swatches' fixed second and third colours and their texture tiling.</summary>
    public static readonly Color SwatchColor2 = new(0f, 1f, 0f, 1f);
    public static readonly Color SwatchColor3 = new(0.2f, 0.2f, 0.2f, 1f);
    public static readonly Vector2 SwatchTiling = new(0.3f, 0.3f);

    private static readonly Vector3 PartTurn = new(0f, 90f, 0f);

    /// <summary>
    /// A copy of part <paramref name="template"/> under <paramref name="button"/> in its default materials with a
    /// white main colour, that no pointer can hit and nothing counts as a part of the creature.
    /// </summary>
    public static GameObject Part(GameObject template, Transform button, Vector3 sc)
    {
        var copy = EngineObject.Instantiate(template);
        copy.name = PartName;
        if (sc.X != 0f) copy.transform.localScale = sc;
        var record = copy.GetComponent<Cube>();
        if (record is not null)
        {
            record.changeMater = 0;
            for (var i = 0; i < record.textureNum.Length; i++) GroupColors.SetMaterial(record, record.textureNum[i], i + 1);
            record.SetColor(Color.white);
        }
        copy.transform.SetParent(button, false);
        copy.transform.localEulerAngles = PartTurn;
        copy.transform.localPosition = Vector3.Zero;
        // A still picture: a part that plays a clip stands at its first pose.
        foreach (var animation in copy.GetComponentsInChildren<Animation>()) animation.enabled = false;
        foreach (var c in copy.GetComponents<CubePlacement>()) EngineObject.DestroyImmediate(c);
        foreach (var b in copy.GetComponentsInChildren<BoxCollider>()) EngineObject.DestroyImmediate(b);
        EngineObject.DestroyImmediate(copy.GetComponent<Rigidbody>());
        EngineObject.DestroyImmediate(record);
        return copy;
    }

    /// <summary>The swatch shows its own copy of part material <paramref name="source"/> with the swatch colours.</summary>
    public static void PartSwatch(GameObject swatch, Material source)
    {
        var renderer = swatch.GetComponentInChildren<Renderer>();
        if (renderer is null) return;
        var m = new Material(source);
        m.SetColor("_Color2", SwatchColor2);
        m.SetColor("_Color3", SwatchColor3);
        m.SetTextureScale("_MainTex", SwatchTiling);
        renderer.sharedMaterial = m;
    }

    /// <summary>The swatch shows its own copy of body material <paramref name="source"/>, on shader <paramref name="shader"/> when given.</summary>
    public static void BodySwatch(GameObject swatch, Material source, string? shader)
    {
        var renderer = swatch.GetComponentInChildren<Renderer>();
        if (renderer is null) return;
        var m = new Material(source);
        if (shader is not null) m.shader = shader;
        m.SetColor("_Color", SwatchColor2);
        m.SetColor("_DopColor", SwatchColor3);
        renderer.sharedMaterial = m;
        swatch.transform.localEulerAngles = PartTurn;
    }
}
