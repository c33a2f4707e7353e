using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Colors;

/// <summary>An arc of material swatches: one button per body material, or per part material.</summary>
public sealed class MonstrColors : Component
{
    /// <summary>A swatch arc gives its swatches shaders only when it holds at least this many.</summary>
    public const int ShadersNeeded = 3;

    /// <summary>The swatch button template.</summary>
    public GameObject? color0;
    public int[] shaderNum = [];
    public string[] shader = [];
    public float r = 200f;

    /// <summary>Angle step in radians.</summary>
    public float ugl = 0.3f;

    /// <summary>Body materials if true, part materials if false.</summary>
    public bool monstr;

    public GameObject? pos;

    public override void Awake()
    {
        var chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (chasti is null || !color0.Exists()) return;
        var count = monstr ? chasti.materialTelo.Length : chasti.materialChasti.Length;
        for (var i = 0; i < count; i++)
        {
            var swatch = Instantiate(color0, transform);
            swatch.transform.localScale = Vector3.One;
            swatch.transform.localPosition = ArcLayout.Position(r, ugl * i);
            swatch.name = "name" + i;
            var button = swatch.GetComponent<ButtonObj>();
            if (button is not null)
            {
                button.num = i;
                button.sh = Shader(i);
            }
            swatch.SetActive(true);
            pos = swatch;
        }
    }

    private string? Shader(int i)
    {
        if (i >= shaderNum.Length || shader.Length < ShadersNeeded) return null;
        var k = shaderNum[i];
        return k >= 0 && k < shader.Length ? shader[k] : null;
    }
}
