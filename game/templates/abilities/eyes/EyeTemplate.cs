using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Abilities.Eyes;

/// <summary>
/// Turns an eye part's iris into a pupil. Both kinds of pupil take their travel from their own scale (in play
/// 0.9 / 33.6 of it, in the editor 0.1 / 42), so the pupil pivot carries that scale and the iris under it undoes
/// it: a play pupil travels 0.9 of the part's size per unit of look offset, an editor pupil 0.1 of it.
/// </summary>
internal static class EyeTemplate
{
    public const string Holder = "Glaza";
    public const string Centre = "GlazCentre";
    public const string Pupil = "Zrachok";

    private const float PivotScale = 33.6f;
    private const float EditorPivotScale = 42f;

    public static void Equip(GameObject play)
    {
        var model = play.transform.Find(CreatureNames.Model);
        var iris = model?.Find(CreatureNames.Mesh3);
        if (model is null || iris is null) return;
        var holder = new GameObject(Holder, model);
        holder.AddComponent<GlazaContrl>();
        var centre = new GameObject(Centre, holder.transform);
        var pupil = new GameObject(Pupil, holder.transform);
        pupil.transform.localScale = new Vector3(PivotScale);
        iris.SetParent(pupil.transform, false);
        iris.localScale = new Vector3(1f / PivotScale);
        pupil.AddComponent(new Glaz { rod = play, trans0 = centre.transform });
    }

    /// <summary>The editor's pupil: a pivot at the model's centre that the finger pulls on.</summary>
    public static void EquipEditor(GameObject editor)
    {
        var model = editor.transform.Find(CreatureNames.Model);
        var iris = model?.Find(CreatureNames.Mesh3);
        if (model is null || iris is null) return;
        var pupil = new GameObject(Pupil, model);
        pupil.transform.localScale = new Vector3(EditorPivotScale);
        iris.SetParent(pupil.transform, true);
        pupil.AddComponent<GlazPush>();
    }
}
