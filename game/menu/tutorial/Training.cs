/*
 * Gives TutorialSlides the language item and finished-flag key it needs; the base class does the
 * rest.
 */
namespace Aquagenesis.Menu.Tutorial;

/// <summary>The editor's tutorial.</summary>
public sealed class Training : TutorialSlides
{
    public const string ItemName = "Редактор";
    public const string Key = MenuKeys.Training;

    protected override string Item => ItemName;

    protected override string FlagKey => Key;
}
