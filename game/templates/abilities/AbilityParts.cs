/*
 * Routes a part's play and editor templates to the ability builder of its family, changing the
 * given object in place.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Templates.Abilities.Bubbles;
using Aquagenesis.Templates.Abilities.Eyes;
using Aquagenesis.Templates.Abilities.Tails;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Water.Controls;

namespace Aquagenesis.Templates.Abilities;

/// <summary>Gives a part's templates the ability components of its family; the catalogue calls it per part.</summary>
internal static class AbilityParts
{
    /// <summary>
    /// Only the two eye families get something in the editor: a pupil that can be pulled.
    /// </summary>
    public static void EquipEditor(PartKind kind, GameObject editor)
    {
        if (kind.Family is PartFamily.Eye or PartFamily.StalkEye) EyeTemplate.EquipEditor(editor);
    }

    /// <summary>
    /// There is no default case, so other families pass through unchanged; the attack families are
    /// dressed by AttackParts, which has its own switch.
    /// </summary>
    public static void Equip(PartKind kind, GameObject play)
    {
        switch (kind.Family)
        {
            case PartFamily.Eye:
            case PartFamily.StalkEye:
                EyeTemplate.Equip(play);
                break;
            case PartFamily.Tail:
                TailTemplate.Equip(play);
                break;
            case PartFamily.Bubble:
                BubblePartTemplate.Equip(play);
                break;
            case PartFamily.Accelerator:
                StrokePartTemplate.Dress(play, StrokePartTemplate.DefaultPush);
                break;
        }
    }
}
