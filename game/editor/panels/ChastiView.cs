using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Panels;

/// <summary>One page of the part picker: a button with a 3D preview for each of its catalogue parts, on an arc.</summary>
public sealed class ChastiView : Component
{
    /// <summary>Catalogue indices of the page's parts.</summary>
    public int[] chasti = [];

    /// <summary>The part button template.</summary>
    public GameObject? obj0;

    public float r = 200f;

    /// <summary>Angle step and the first button's angle, in radians.</summary>
    public float ugl = 0.3f;
    public float ugl0;

    public GameObject? pos;
    public ChastiTela? chastiTela;

    public override void Awake()
    {
        chastiTela = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (!obj0.Exists()) return;
        for (var i = 0; i < chasti.Length; i++)
        {
            var button = Instantiate(obj0, transform);
            var t = button.transform;
            t.localScale = Vector3.One;
            var angle = ugl * i + ugl0;
            t.localPosition = ArcLayout.Position(r, angle);
            t.localEulerAngles = ArcLayout.Turn(angle);
            button.name = "name" + i;
            var buttonObj = button.GetComponent<ButtonObj>();
            if (buttonObj is not null)
            {
                buttonObj.num = chasti[i];
                // The template keeps its behaviour off, so the preview is made only once the number is set.
                buttonObj.enabled = true;
            }
            button.SetActive(true);
            pos = button;
        }
    }
}
