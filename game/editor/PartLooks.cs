using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Editor;

/// <summary>
/// A part's materials: one cached catalogue material per mesh group, built from the body colour and the part's
/// own colours, or from red while the part is invalid. The fourth group always shows the body colour.
/// </summary>
public static class PartLooks
{
    private const int Groups = 4;
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>The creature's body colour the parts are shaded with; the body colour controls keep it.</summary>
    public static Color bodyColor = Color.white;

    /// <summary>The body's material number; a change makes every part re-apply its materials.</summary>
    public static int bodyMaterial;

    /// <summary>
    /// Records and shows the state: selection code and invalid flag; materials change only when the state does.
    /// An invalid part shown on the properties panel cannot be upgraded, so the panel's upgrade button leaves.
    /// </summary>
    public static void Svet(this Cube c, int l0, bool br)
    {
        c.red = br;
        if (l0 == c.loo && br == c.bro && c.init && c.monstMater == bodyMaterial) return;
        var twin = c.Twin();
        if (c.chasti.Exists())
        {
            c.bro = br;
            c.loo = l0;
            c.init = true;
            c.redCvet = br;
            c.monstMater = bodyMaterial;
            if (twin is not null)
            {
                twin.redCvet = br;
                twin.monstMater = c.monstMater;
            }
            var panel = Svoictva.Find();
            var shown = panel is not null && panel.Shows(c);
            if (br)
            {
                c.SetRed();
                twin?.SetRed();
                if (shown) PanelSpots.Move(panel!.upgt, PanelSpots.UpgradeHidden);
                return;
            }
            if (shown && c.level < c.maxLvl && c.razmesh && c.byuing) PanelSpots.Move(panel!.upgt, PanelSpots.UpgradeShown);
        }
        else if (br)
        {
            return;
        }
        if (!c.glav) return;
        twin?.SetColor(bodyColor);
        c.SetColor(bodyColor);
    }

    public static void SetColor(this Cube part, Color newColor)
    {
        for (var g = 0; g < Groups; g++)
        {
            var last = g == Groups - 1;
            var key = new MaterialCollectionKey(
                last ? 0 : Slot(part.MaterialNum, g),
                newColor,
                last ? newColor : Slot(part.mainColor, g),
                last ? newColor : Slot(part.mainColor2, g),
                part.changeMater == g + 1);
            part.SetMaterial(Meshes(part, g), key);
        }
    }

    public static void SetRed(this Cube part)
    {
        for (var g = 0; g < Groups; g++)
        {
            var last = g == Groups - 1;
            var key = new MaterialCollectionKey(last ? 0 : Slot(part.MaterialNum, g), Red, Red, Slot(part.mainColor2, g), part.changeMater == g + 1);
            part.SetMaterial(Meshes(part, g), key);
        }
    }

    /// <summary>Puts the catalogue's material for <paramref name="materKey"/> on every renderer of one mesh group.</summary>
    public static void SetMaterial(this Cube part, GameObject[] meshs, MaterialCollectionKey materKey)
    {
        if (!part.chasti.Exists()) part.chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        var material = part.chasti.Exists() ? part.chasti.GetMaterial(materKey) : null;
        if (material is null) return;
        foreach (var mesh in meshs)
        {
            var renderer = mesh.Exists() ? mesh.GetComponent<Renderer>() : null;
            if (renderer is not null) renderer.sharedMaterial = material;
        }
    }

    public static void ResetStatics()
    {
        bodyColor = Color.white;
        bodyMaterial = 0;
    }

    private static GameObject[] Meshes(Cube part, int group) => group switch
    {
        0 => part.meshs1,
        1 => part.meshs2,
        2 => part.meshs3,
        _ => part.meshs4,
    };

    private static T Slot<T>(T[] values, int index) where T : struct => index < values.Length ? values[index] : default;
}
