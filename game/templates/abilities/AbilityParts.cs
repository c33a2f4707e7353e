using Aquagenesis.Platform;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Water;

namespace Aquagenesis.Templates.Abilities;

/// <summary>Gives a part's templates the ability components of its family; the catalogue calls it per part.</summary>
internal static class AbilityParts
{
    public static void EquipEditor(PartKind kind, GameObject editor)
    {
        if (kind.Family is PartFamily.Eye or PartFamily.StalkEye) EyeTemplate.EquipEditor(editor);
    }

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
